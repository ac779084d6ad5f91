using Tumblecat.Content.Levels;

namespace Tumblecat.Dev.Bench;

/// <summary>What the command line asks of the bench.</summary>
/// <param name="Level">The only level to measure; null for all.</param>
/// <param name="Traces">Tells of every level, not only of the worst.</param>
public sealed record BenchSettings(ELevel? Level, bool Traces)
{
    public IEnumerable<ELevel> Levels => Level is { } only ? [only] : LevelTable.Designed;

    public IEnumerable<string> Options =>
        [.. Level is { } only ? new[] { "--level", $"{(int)only}" } : [], .. Traces ? new[] { "--trace" } : []];

    public static BenchSettings From(Arguments arguments)
    {
        var level = arguments.Has("level") ? (ELevel)arguments.Number("level", 0) : default(ELevel?);
        return level is { } only && !LevelTable.Designed.Contains(only)
            ? throw new FatalException($"There is no level {(int)only}.")
            : new BenchSettings(level, arguments.Has("trace"));
    }

    public void Trace(FormattableString line)
    {
        if (Traces)
            Console.Error.WriteLine(FormattableString.Invariant(line));
    }
}
