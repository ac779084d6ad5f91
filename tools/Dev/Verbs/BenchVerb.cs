/*
 * Runs one benchmark or all of them, prints each figure as it comes, and passes when as many
 * figures are met as carry a mark. With the option of Trial it answers for a single benchmark
 * instead and returns before any figure is gathered or judged.
 */
using Tumblecat.Dev.Bench;

namespace Tumblecat.Dev.Verbs;

/// <summary>Measures the published game against its marks, which are set for an idle machine with eight cores.</summary>
public sealed class BenchVerb : Verb
{
    static readonly Benchmark[] All =
    [
        new FrameBenchmark(), new PreviewBenchmark(), new BreakBenchmark(), new StartBenchmark(), new BuildBenchmark(),
        new MemoryBenchmark(), new SizeBenchmark(),
    ];

    public override string Name => "bench";

    public override string Usage =>
        $"[{string.Join('|', All.Select(row => row.Name))}] [--level N] [--trace]  measures speed, memory and size";

    public override Outcome Run(Arguments arguments)
    {
        // A machine without speakers has to make and mix its sounds like any other.
        Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");
        var settings = BenchSettings.From(arguments);
        // A trial needs a subject: without one, Find gets null and throws.
        if (arguments.Has(Trial.Option))
        {
            Trial.Answer(Find(arguments.Subject), settings);
            return new Outcome(Passed: true, "measured");
        }

        List<Figure> figures = [];
        foreach (var benchmark in arguments.Subject is null ? All : [Find(arguments.Subject)])
        {
            foreach (var figure in benchmark.Run(settings))
            {
                Console.WriteLine($"{benchmark.Name,-8}{figure}");
                figures.Add(figure);
            }
        }
        // A figure without a mark is printed all the same, but adds nothing to the marks to be
        // met.
        var (marks, met) = (figures.Count(figure => figure.Mark is not null), figures.Count(figure => figure.IsMet));
        return new Outcome(met == marks, $"{met} of {marks} marks met{Load()}");
    }

    static Benchmark Find(string? name) =>
        Array.Find(All, benchmark => benchmark.Name == name) ?? throw new FatalException($"There is no row called {name}.");

    /// <summary>
    /// Takes the first field of the file, the load average over the last minute. It is read after
    /// the benchmarks, so their own work shows in it.
    /// </summary>
    static string Load() =>
        OperatingSystem.IsLinux() ? $", at a load of {File.ReadAllText("/proc/loadavg").Split(' ')[0]}" : "";
}
