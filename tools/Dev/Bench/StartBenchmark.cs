/*
 * Launches the published game as a child process, follows its standard output line by line, and
 * times when two notices appear. Each start has an empty home folder of its own, and is killed and
 * cleaned up before the next begins. The medians of the two times are taken separately, so they
 * may come from different starts.
 */
using System.Diagnostics;
using Tumblecat.Desktop;

namespace Tumblecat.Dev.Bench;

/// <summary>Starts the published game for a new player a few times, and times what its log says.</summary>
public sealed class StartBenchmark : Benchmark
{
    const int Starts = 5;

    public override string Name => "start";

    public override IEnumerable<Figure> Run(BenchSettings settings) => Measure(settings);

    public override IEnumerable<Figure> Measure(BenchSettings settings)
    {
        // ToList runs the starts here, once; a lazy query would launch the game again for each
        // median.
        var starts = Enumerable.Range(0, Starts).Select(_ => Start()).ToList();
        return
        [
            new Figure("from the process's start to the first frame shown", starts.Median(start => start.Frame), "s").AtMost(0.6),
            new Figure("to the lobby being built", starts.Median(start => start.Lobby), "s"),
        ];
    }

    static (double Frame, double Lobby) Start()
    {
        var home = Directory.CreateTempSubdirectory("tumblecat-");
        var command = new ProcessStartInfo("dotnet", [Path.Combine(SizeBenchmark.Published.FullName, "Tumblecat.dll")])
        {
            RedirectStandardOutput = true,
            Environment = { ["TUMBLECAT_HOME"] = home.FullName },
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(command)!;
        try
        {
            // The tuple is filled from left to right and lines once read are gone, so the frame's
            // notice has to come first.
            return (SecondsUntil(FrameRunner.FirstFrameNotice), SecondsUntil($"{ConstDefine.Scenes.Inventory} loaded"));
        }
        finally
        {
            // The folder is deleted only after the game has ended and let go of its files.
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }

        double SecondsUntil(string notice)
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains(notice))
                    return watch.Elapsed.TotalSeconds;
            }
            throw new FatalException($"The game ended without saying \"{notice}\".");
        }
    }
}
