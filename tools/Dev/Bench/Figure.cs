using static System.FormattableString;

namespace Tumblecat.Dev.Bench;

/// <summary>Something measured, and how it stands against its mark if it has one.</summary>
public sealed record Figure(string What, double Value, string Unit, string? Mark = null, bool IsMet = false)
{
    public Figure AtMost(double mark) => this with { Mark = Invariant($"<= {mark:0.##}"), IsMet = Value <= mark };

    public Figure AtLeast(double mark) => this with { Mark = Invariant($">= {mark:0.##}"), IsMet = Value >= mark };

    public override string ToString() =>
        Invariant($"{What,-64}{Value,9:0.##} {Unit,-6}{Mark,-10}{(Mark is null ? "" : IsMet ? "ok" : "MISSED")}");
}
