/*
 * Holds the designed levels to limits on cost, hiding places and roosters, and plays levels 3 and
 * 5 by scripted throws. The theories load a level in the mode whose contents they examine. The
 * scripted throws are aimed from wherever the ball lies after the last one, so an error in one
 * roll is not carried into the next.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Levels;

namespace Tumblecat.Tests.Content;

public sealed class LevelDesignTests : GameTest
{
    const int TriangleBudget = 60_000;

    public static TheoryData<ELevel> Designed => [.. LevelTable.Designed];

    [Theory, MemberData(nameof(Designed))]
    public void ALevelKeepsToItsBudgetAndHidesItsTreasuresWhereTheBallCanBe(ELevel number)
    {
        PlayLevel(number, EPlayMode.TreasureHunt);
        var level = LevelManager.Instance;

        // Renderers that are switched off count against the budget too, and one without a mesh
        // counts as zero. The lower bound of 1 catches a level with nothing to draw.
        var parts = level.physicsSimulation!.simulateSceneGo!.FindAllBelow<MeshRenderer>(includeInactive: true);
        Assert.InRange(parts.Sum(part => part.Mesh?.TriangleCount ?? 0), 1, TriangleBudget);
        Assert.NotEmpty(level.levelConditions);
        Assert.Equal(Levels.GetLevelScene(number)!.treasureCount, level.TreasureCount);
        Assert.All(level.treasurePos.Append(LevelBall.Transform), place =>
        {
            // The ball's starting place is held to the same rule as the treasures: a valid
            // gravity, and ground that the ball probes for within 0.6 along the place's own down.
            Assert.True(CustomGravity.GetGravityData(null, place.Position).valid);
            Assert.True(PhysicsWorld.Main.RayCast(new Ray(place.Position, -place.Up), 0.6f, out _, LevelBall.probeMask));
        });
    }

    [Theory, MemberData(nameof(Designed))]
    public void ALevelsRoostersComeToNoHarmByThemselves(ELevel number)
    {
        PlayLevel(number, EPlayMode.Purge);

        Seconds(20);

        Assert.InRange(LevelManager.Instance.PurgeTotalCount, 3, 6);
        Assert.Equal(0, LevelManager.Instance.CurPurgedCount);
    }

    [Fact]
    public void TheThirdLevelIsPlayedFromItsFirstThrowToItsStatistics()
    {
        PlayLevel(ELevel.Level_03);
        var level = LevelManager.Instance;
        var (flag, rack) = (level.levelConditions[0].Transform, level.levelConditions[1].Transform.Position);

        // This throw has to kill the ball. The wait for the death comes first, so that the next
        // wait means the ball has been brought back.
        Throw(Vector3.Forward, 0.4f);
        Until(() => level.IsBallDied);
        Until(() => CanAim);

        RollTo(new Vector3(4, 0, 3.5f));
        RollTo(new Vector3(4, 0, 10.5f));
        RollTo(flag.Position);
        Assert.True(level.levelConditions[0].IsConditionAchieved);

        // Up the wall, short of its upper stream; along the bank to the way over; and up to the rack.
        Bowl(Vector3.Forward, 0.91f);
        var along = (rack.X - LevelBall.Transform.Position.X) * Vector3.Right;
        Bowl(along, MathF.Sqrt(along.Length() / 22));
        Bowl(rack - LevelBall.Transform.Position, 1);

        Until(() => level.IsLevelSuccess);
        Until(() => Stage.FindObject(part => part.Name == "Next") is { IsActive: true });
        Assert.True(Levels.IsPassed(ELevel.Level_03));
    }

    [Fact]
    public void TheFifthLevelsPadsLeadOverAllFourPlanetsAndHomeAgain()
    {
        PlayLevel(ELevel.Level_05);
        List<GravitySource?> visited = [LevelBall.TouchedGravitySource];

        // A pad gets up to four throws, fewer once the ball touches another gravity source. If all
        // four fail, the old source is added again and the count of distinct ones falls short.
        foreach (var pad in Stage.FindAll<BounceCircle>().Select(pad => pad.Transform))
        {
            for (var throws = 0; throws < 4 && LevelBall.TouchedGravitySource == visited[^1]; throws++)
                Bowl(pad.Position - LevelBall.Transform.Position, strength: 0.65f);
            visited.Add(LevelBall.TouchedGravitySource);
        }

        Assert.Equal(4, visited.Distinct().Count());
        Assert.Same(visited[0], visited[4]);
    }

    /// <summary>A full throw rolls about twenty units, and a weaker one by about the square of its strength.</summary>
    void RollTo(Vector3 target)
    {
        var way = (target - LevelBall.Transform.Position) with { Y = 0 };
        // Turns the square rule round: a target 5.5 units away gets a strength of 0.5, and one 22
        // units away a full throw.
        Bowl(way, MathF.Sqrt(way.Length() / 22));
    }
}
