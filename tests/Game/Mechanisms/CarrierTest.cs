using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

/// <summary>The base of the tests of pads and carriers, which stand a little ahead of the ball on a wide field.</summary>
public abstract class CarrierTest : MechanismTest
{
    public static Action<LevelBuilder> OnField(Action<Spot> build) => level => build(level.Start(width: 15).Straight(40).At(6));

    /// <summary>The top of a terrace that begins over a spot.</summary>
    public static Spot Terrace(Spot foot, float height = 3) => foot.Above(height).Lane().Straight(6).Beginning;

    /// <summary>The level's first piece of a kind, rather than the preview's copy of it.</summary>
    public static T Real<T>() where T : Component =>
        PhysicsSceneSimulation.Instance!.simulateSceneGo!.FindAllBelow<T>(includeInactive: true).First();

    protected T Play<T>(Func<Spot, T> build)
    {
        T piece = default!;
        base.Play(OnField(spot => piece = build(spot)));
        return piece;
    }

    protected static void AssertRestsAt(Vector3 expected, float tolerance)
    {
        Assert.True(CanAim, "The next throw is not offered.");
        Near.Equal(expected, BallAt, tolerance);
    }
}
