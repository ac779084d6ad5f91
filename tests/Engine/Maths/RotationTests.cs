/*
 * Pins down the conventions of the rotation maths: handedness, order of multiplication, order of
 * Euler angles and the answers for degenerate directions. Fixed examples state the conventions,
 * and a CsCheck property tries many rotations, each built from a seed. No scene or frames are
 * needed.
 */
using CsCheck;

namespace Tumblecat.Tests.Engine;

public class RotationTests
{
    static readonly Gen<Quaternion> AnyRotation = Gen.Int[0, 5000].Select(seed => new Dice(seed).Rotation());

    [Fact]
    public void AxesAreLeftHandedAndProductsApplyRightToLeft()
    {
        var (yaw, pitch) = (Quaternion.About(Vector3.Up, 90), Quaternion.About(Vector3.Right, 90));

        Near.Equal(Vector3.Right, yaw * Vector3.Forward);
        Near.Equal(Vector3.Down, pitch * Vector3.Forward);
        // The product is formed first and applies pitch before yaw: up tips to forward, then turns
        // to right. The other order would end at forward.
        Near.Equal(Vector3.Right, yaw * pitch * Vector3.Up);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 3);
    }

    /// <summary>
    /// The rightmost factor acts first, so the roll of 30 comes before the pitch of 10 and the yaw
    /// of 20.
    /// </summary>
    [Fact]
    public void EulerAnglesTurnAboutZThenXThenY() =>
        Near.Equal(
            Quaternion.About(Vector3.Up, 20) * Quaternion.About(Vector3.Right, 10) * Quaternion.About(Vector3.Forward, 30),
            Quaternion.FromEuler(10, 20, 30));

    /// <summary>
    /// The two constants pitch by exactly 90 degrees up and down, where yaw and roll turn about the
    /// same axis and many angles describe one rotation. Hence rotations are compared, not angles.
    /// </summary>
    [Fact]
    public void RotationsSurviveTheTripThroughAnglesAndDirections() =>
        Gen.OneOf(AnyRotation, Gen.Const(Quaternion.FromEuler(90, 40, 10)), Gen.Const(Quaternion.FromEuler(-90, 0, 70))).Sample(
            rotation =>
            {
                Near.Equal(rotation, Quaternion.FromEuler(rotation.Euler), 0.1f);
                Near.Equal(rotation, Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up));
                // Only where up lands is compared, because two directions don't settle the twist
                // about the result.
                Near.Equal(rotation * Vector3.Up, Quaternion.FromTo(Vector3.Up, rotation * Vector3.Up) * Vector3.Up, 1e-3f);
            });

    /// <summary>
    /// Opposite directions leave the turning axis open, facing straight up runs along the usual up
    /// direction, and a zero vector has no direction at all; each must still give a usable result,
    /// not NaN.
    /// </summary>
    [Fact]
    public void DirectionsWithoutAnObviousAnswerStillGiveOne()
    {
        Near.Equal(Vector3.Down, Quaternion.FromTo(Vector3.Up, Vector3.Down) * Vector3.Up);
        Near.Equal(Vector3.Up, Quaternion.Facing(Vector3.Up) * Vector3.Forward);
        Near.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        Near.Equal(Vector3.Zero, Vector3.Zero.Normalized);
    }
}
