/*
 * Checks what glass, ice and a collapsing platform do to a ball that hits or crosses them, and
 * what becomes of their pieces. Each test builds one breakable on a lane, throws at a chosen
 * strength and compares where the ball ends up along Z with the state of the breakable.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

public sealed class BreakingTests : MechanismTest
{
    /// <summary>
    /// Searched anew at each read, so it follows the shards as they appear and melt.
    /// </summary>
    static List<Body> Shards =>
        [.. Scene.Roots.Where(root => root.Layer == ConstDefine.Layers.Rubble).SelectMany(root => root.FindAllBelow<Body>())];

    [Fact]
    public void GlassCostsTheCatNoSpeedAndItsShardsFallByTheLevelsGravityAndMelt()
    {
        GlassFractureOnCollision pane = null!;
        Play(level => pane = Road(level, roll: 180, width: 15).Straight(30).At(6).Glass());

        Throw(Vector3.Forward, 1);
        Until(() => !pane.IsRunning, patience: 1);
        Seconds(1.5f);
        Assert.Equal(20, Shards.Count);
        // The road is rolled upside down, so shards that fall by the level's gravity stay just
        // below zero; falling by the world's, they would drop far past -0.6.
        Assert.True(Shards.Count(shard => shard.Position.Y is < 0 and > -0.6f) >= 15);

        Seconds(2);
        Assert.Empty(Shards);
        Assert.Equal(21.2f, BallAt.Z, 0.4f);
    }

    [Fact]
    public void IceHoldsAgainstASlowCatAndOnlySlowsAQuickOne()
    {
        FractureOnDynamaticCollision wall = null!;
        Play(level => wall = level.Start().Straight(30).At(6).IceWall());

        Bowl(Vector3.Forward, 0.52f);
        // The second half proves that the ball got as far as the wall and did not stop short.
        Assert.True(wall.IsRunning && BallAt.Z > 4.5f);
        Bowl(Vector3.Forward, 0.8f);

        Assert.False(wall.IsRunning);
        Assert.InRange(BallAt.Z, 8, 14);
    }

    [Theory]
    [InlineData(0.45f, 5.9f, 6.2f)]
    [InlineData(0.5f, 1.4f, 1.6f)]
    [InlineData(0.85f, 14, 20)]
    public void APlatformCarriesAQuickCatOverAndASlowOneIsPutBackOnFirmGround(float strength, float nearest, float farthest)
    {
        BrokenPlatform platform = null!;
        Play(level =>
        {
            var lane = level.Start().Straight(6);
            platform = lane.Edge.CollapsingPlatform();
            // The platform spans the gap from 6 to 9, with firm lane beyond it.
            lane.Gap(3).Straight(30);
        });
        var slabs = platform.pieceParent.Children;
        var homes = slabs.Select(slab => slab.Position).ToList();

        Bowl(Vector3.Forward, strength);
        Seconds(5);
        Assert.InRange(BallAt.Z, nearest, farthest);
        Assert.Equal(BallKit.Radius, BallAt.Y, 0.05f);
        Assert.DoesNotContain(slabs, slab => slab.SceneObject.IsActive);

        platform.ResetState();
        Seconds(2);
        // Compares the whole list, so a slab that stayed inactive fails the test as well as one
        // that is out of place.
        Assert.Equal(homes, slabs.Where(slab => slab.SceneObject.IsActive).Select(slab => slab.Position));
    }
}
