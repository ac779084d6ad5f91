/*
 * Takes one process through the levels in order and reports the most resident memory it ever held.
 * The levels must share that process, since memory that one of them leaves behind is part of what
 * is measured. Each gets at most two throws, fewer when RollOut says that no other can follow.
 */
using System.Diagnostics;

namespace Tumblecat.Dev.Bench;

/// <summary>Plays every level in turn in one window, at a new player's quality, by way of the map.</summary>
public sealed class MemoryBenchmark : Benchmark
{
    const int Throws = 2;
    const double Mebibyte = 1 << 20;

    public override string Name => "memory";

    /// <summary>
    /// A high-water mark for the whole process, start-up included, so it never falls from level to
    /// level. Process objects cache what they read, hence a new one each time.
    /// </summary>
    static double Peak => Process.GetCurrentProcess().PeakWorkingSet64 / Mebibyte;

    public override IEnumerable<Figure> Measure(BenchSettings settings)
    {
        using var game = new WindowDriver { DrawsEvery = 25 };
        Driver.SavePasses(upTo: settings.Levels.Last());
        game.BootToLobby();
        foreach (var level in settings.Levels)
        {
            game.OpenMap();
            game.PlayLevel(level);
            for (var (throws, canGoOn) = (0, true); canGoOn && throws < Throws; throws++)
            {
                game.Throw(BenchDriver.WayToGoal, strength: 0.8f);
                canGoOn = game.RollOut();
            }
            var (resident, heap) = (Environment.WorkingSet / Mebibyte, GC.GetGCMemoryInfo().TotalCommittedBytes / Mebibyte);
            settings.Trace($"{level}: {resident:0} MiB resident, {heap:0} of heap, peak {Peak:0}");
            game.LeaveLevel();
        }
        settings.Trace($"{System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled while running, {System.Runtime.JitInfo.GetCompiledILBytes() >> 10} KiB of their IL");
        game.CheckLog();
        return [new Figure($"peak resident over {settings.Levels.Count()} levels", Peak, "MiB").AtMost(250)];
    }
}
