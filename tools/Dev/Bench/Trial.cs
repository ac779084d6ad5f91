/*
 * Runs this same program again as a child that measures one benchmark. Run is the parent's side,
 * which starts the child and reads its output; Answer is the child's side, which writes the
 * figures there.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Tumblecat.Dev.Bench;

/// <summary>A benchmark's measuring in a process of its own. The figures travel as one line of JSON.</summary>
public static class Trial
{
    public const string Option = "trial";

    public static List<Figure> Run(Benchmark benchmark, BenchSettings settings)
    {
        string[] command = [typeof(Trial).Assembly.Location, "bench", benchmark.Name, $"--{Option}", .. settings.Options];
        using var process = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        // Reading comes before waiting, because a child facing a full pipe would block and never
        // exit.
        var said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Only the first line is parsed, so the child must print nothing ahead of the figures.
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<List<Figure>>(said.Split('\n')[0])!
            : throw new FatalException($"The row {benchmark.Name} could not be measured. {said.Trim()}");
    }

    public static void Answer(Benchmark benchmark, BenchSettings settings) =>
        Console.WriteLine(JsonSerializer.Serialize(benchmark.Measure(settings).ToList()));
}
