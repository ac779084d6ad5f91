/*
 * Adds up the lengths of the files that a publish has left on disk, so the publishing has to come
 * first.
 */
namespace Tumblecat.Dev.Bench;

/// <summary>Weighs the published game.</summary>
public sealed class SizeBenchmark : Benchmark
{
    /// <summary>Where <c>./dev bench</c> has just published it.</summary>
    public static DirectoryInfo Published => new(Path.Combine("artifacts", "publish", "Desktop", "release"));

    public override string Name => "size";

    public override IEnumerable<Figure> Run(BenchSettings settings) => Measure(settings);

    public override IEnumerable<Figure> Measure(BenchSettings settings)
    {
        var bytes = Published.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        // The shift gives 1,048,576 bytes to the MiB, so 31,457,280 bytes come out as 30.
        return [new Figure("published for one platform, without the runtime", bytes / (double)(1 << 20), "MiB").AtMost(30)];
    }
}
