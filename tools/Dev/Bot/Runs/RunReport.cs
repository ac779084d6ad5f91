namespace Tumblecat.Dev.Bot.Runs;

/// <summary>How a run went.</summary>
/// <param name="Fault">Why it does not count as won; null if it does.</param>
public sealed record RunReport(Run Run, string? Fault)
{
    public int Throws { get; init; }

    /// <summary>Null in the modes that do not count them.</summary>
    public int? ThrowsLeft { get; init; }

    public int Rollbacks { get; init; }
    public int Coins { get; init; }

    /// <summary>Of real time.</summary>
    public double Seconds { get; init; }

    public IReadOnlyList<string> Mechanisms { get; init; } = [];
    public IReadOnlyList<string> Trace { get; init; } = [];

    public bool IsWon => Fault is null;

    public string Row => $"{Run} {(IsWon ? "won " : "LOST")} {Throws,2} throws "
        + $"{(ThrowsLeft is { } left ? $"({left} left)" : ""),-9} {Rollbacks} rollbacks {Coins,3} coins {Seconds,3:F0} s  "
        + $"{string.Join(' ', Mechanisms)}{(IsWon ? "" : $"\n     {Fault}")}";

    /// <summary>Every throw, and then the row.</summary>
    public string Story => string.Join('\n', Trace.Select(line => $"     {line}").Append(Row));
}
