namespace Tumblecat.Dev.Truth;

/// <summary>
/// A throw and what carries the ball then: the one that the controls would compose from what they show at this moment, as
/// they compose it themselves, or the one that the ball was thrown with.
/// </summary>
public readonly record struct ShotAtHand(ShootParam Param, Body? Carrier, Pose CarrierPose, Vector3 Ball, double Time)
{
    /// <summary>Shots that launch the ball more alike than this, in units a second, are the same.</summary>
    const float SameSpeed = 1e-3f;

    const float SameShare = 1e-4f;

    /// <summary>A carrier that has moved or turned less than this between two looks has kept still.</summary>
    const float StillDistance = 1e-4f, StillDegrees = 0.01f;

    public static ShotAtHand Read() => Of(Composed());

    /// <summary>The shot that the ball has just been thrown with, as it sets out.</summary>
    public static ShotAtHand Thrown() => Of(Driver.LevelBall.LastShootParam);

    static ShotAtHand Of(ShootParam param)
    {
        var ball = Driver.LevelBall;
        var carrier = ball.ConnectedBody.IfAlive() ?? ball.ConnectedGravityBody.IfAlive();
        return new ShotAtHand(param, carrier, carrier?.Pose ?? Pose.Identity, ball.Transform.Position, Clock.Now);
    }

    static ShootParam Composed()
    {
        var (ball, controls) = (Driver.LevelBall, Driver.Aiming);
        var indicator = controls.Indicator;
        var body = ball.ConnectedGravityBody.IfAlive() ?? ball.ConnectedBody.IfAlive();
        return new ShootParam
        {
            RotateRatio = controls.rotationSlider.Value,
            UpRatio = controls.angleSlider.Value,
            StrengthRange = ball.indicatorDragRange,
            connectedBody = body,
            ShootDirection = IntoFrameOf(body, indicator.ShootDirection),
            Strength = indicator.Strength,
            indicatorPos = body?.Transform.ToLocalPoint(ball.GroundPosition) ?? ball.GroundPosition,
            indicatorNormal = IntoFrameOf(body, -indicator.Transform.Forward),
            indicatorUpAxis = IntoFrameOf(body, indicator.Transform.Up),
        };
    }

    /// <summary>Whether the two launch the ball alike, where it lies, whatever its carrier has done in between.</summary>
    public bool IsLike(ShotAtHand other)
    {
        var speed = Driver.LevelBall.CurrentMaxShootSpeed;
        var (own, theirs) = (Param, other.Param);
        return Vector3.Distance(own.ShootDirection * own.Strength, theirs.ShootDirection * theirs.Strength) * speed < SameSpeed
            && MathF.Abs(own.UpRatio - theirs.UpRatio) < SameShare
            && MathF.Abs(own.RotateRatio - theirs.RotateRatio) < SameShare;
    }

    /// <summary>Whether what carries the ball now has moved since the other look, when the same thing carried it.</summary>
    public bool IsCarriedOnFrom(ShotAtHand earlier) =>
        Carrier is { } carrier && carrier == earlier.Carrier && HasMoved(earlier.CarrierPose, CarrierPose);

    /// <summary>Whether what carries the ball is on the move now.</summary>
    public bool IsOnAMovingCarrier => Carrier.IfAlive() is { } carrier
        && (carrier.Velocity.Length() > StillDistance || carrier.AngularVelocity.Length() > StillDistance);

    static bool HasMoved(Pose from, Pose to) =>
        Vector3.Distance(from.Position, to.Position) > StillDistance || Quaternion.Angle(from.Rotation, to.Rotation) > StillDegrees;

    static Vector3 IntoFrameOf(Body? body, Vector3 direction) => body?.Transform.ToLocalDirection(direction) ?? direction;
}
