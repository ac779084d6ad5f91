/*
 * Measures breaking in two ways within one game: a ball thrown through glass and ice in a level,
 * recorded frame by frame, and then thirty single breaks of an ice block outside any level. The
 * throw has to come first, since the single breaks would warm up the code whose first use it is
 * meant to show. The log is checked before any figure is returned, so a game that went wrong
 * yields none.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Bench;

/// <summary>Bowls through glass and ice as the first breaks of a process, then breaks a wall many times.</summary>
public sealed class BreakBenchmark : Benchmark
{
    const int Shards = 20, Breaks = 30;
    /// <summary>
    /// One frame at 60 a second, about 16.7 ms.
    /// </summary>
    const double FrameMilliseconds = 1e3 / 60;

    public override string Name => "break";

    public override IEnumerable<Figure> Measure(BenchSettings settings)
    {
        using var game = new WindowDriver { DrawsEvery = 30 };
        game.BootToLobby();
        var frames = BowlThroughWalls(game);
        foreach (var (index, frame) in frames.Index().OrderByDescending(numbered => numbered.Item.Work).Take(5))
            settings.Trace(
                $"frame {index} of the throw: {frame.Work:0.0} ms, {frame.Compiled} methods compiled, {frame.Bytes} bytes, {frame.Collecting:0.0} ms collecting, {frame.GameThread:0.0} ms on the game thread, drawing included");
        game.LeaveLevel();
        var mesh = BreakableModels.IceBlock(new Vector3(3, 1.8f, 0.6f));
        var cost = Cost.MedianOf([.. Enumerable.Range(0, Breaks).Select(_ => BreakWall(mesh))]);
        game.CheckLog();
        return
        [
            new Figure($"into {Shards} pieces, with their first step", cost.Milliseconds, "ms").AtMost(FrameMilliseconds),
            new Figure("own work a frame, worst through glass and ice", frames.Max(frame => frame.Work), "ms").AtMost(8),
        ];
    }

    static List<FrameCost> BowlThroughWalls(WindowDriver game)
    {
        game.PlayLevel(level =>
        {
            var lane = level.Start().Kerbs().Straight(30);
            lane.At(5).Glass();
            lane.At(8).IceWall();
            level.Goal(lane.End.Flag());
        });
        // Collected before the throw, so that the same walls can be asked afterwards whether they
        // still run.
        var walls = Stage.Active.Roots.SelectMany(root => root.FindAllBelow<Breakable>()).ToList();
        game.DrawsEvery = 1;
        game.Aim(Vector3.Forward, strength: 1);
        var frames = game.Record(() =>
        {
            game.Release();
            game.Seconds(1.5f);
        });
        game.DrawsEvery = 30;
        // A ball that missed a wall would make the frames look cheaper than they are, so the run
        // fails instead of reporting them.
        return walls.Exists(wall => wall.IsRunning) ? throw new FatalException("The throw left a wall standing.") : frames;
    }

    static Cost BreakWall(Mesh mesh)
    {
        var wall = Stage.Active.Add("Wall");
        wall.Add(new MeshRenderer { Mesh = mesh });
        var breakable = wall.Add(new Breakable { ShardCount = Shards });
        wall.Add<Rubble>();

        // Only the break and one physics step lie between the two readings; making the wall and
        // clearing up stay outside them.
        var before = Cost.Now;
        var breakage = breakable.BreakAt(Vector3.Back)!.Value;
        PhysicsWorld.Main.Step(Clock.FixedStep);
        var cost = Cost.Now - before;

        // Pieces and wall go at once, or the next round's step would have them to simulate as
        // well.
        breakage.Root!.DestroyNow();
        wall.DestroyNow();
        return cost;
    }
}
