using System.Diagnostics;
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Bench;

/// <summary>What it costs to break a wall into twenty shards, up to the end of their first physics step.</summary>
public static class FractureCost
{
    public const int Shards = 20;

    /// <summary>The milliseconds that each of some breaks took, in order. A game must be running, and in no level.</summary>
    public static double[] Measure(int breaks = 30)
    {
        PhysicsWorld.WarmUp();
        var mesh = BreakableModels.IceBlock(new Vector3(3, 1.8f, 0.6f));
        return [.. Enumerable.Range(0, breaks).Select(_ => TimeOneBreak(mesh))];
    }

    static double TimeOneBreak(Mesh mesh)
    {
        var wall = Stage.Active.Add("Wall");
        wall.Add(new MeshRenderer { Mesh = mesh });
        var breakable = wall.Add(new Breakable { ShardCount = Shards });
        wall.Add<Rubble>();

        var start = Stopwatch.GetTimestamp();
        var breakage = breakable.BreakAt(Vector3.Back)!.Value;
        PhysicsWorld.Main.Step(Clock.FixedStep);
        var elapsed = Stopwatch.GetElapsedTime(start);

        breakage.Root!.DestroyNow();
        wall.DestroyNow();
        return elapsed.TotalMilliseconds;
    }
}
