namespace Tumblecat.Dev.Truth;

/// <summary>The readings of one way of letting go, summed up.</summary>
public sealed class Tally
{
    public int Throws { get; private set; }
    public int True { get; private set; }
    public int RoughlyTrue { get; private set; }
    public float Worst { get; private set; }

    /// <summary>Throws that could not be held against their line at all.</summary>
    public int Unmeasured { get; private set; }

    /// <summary>
    /// Measured throws whose line was off their last preview, whose shot was not that preview's, and that left a carrier.
    /// </summary>
    public int Lagged { get; private set; }

    public int Differed { get; private set; }
    public int Carried { get; private set; }

    /// <summary>How many missed in each way, by name.</summary>
    public SortedDictionary<string, int> Misses { get; } = new(StringComparer.Ordinal);

    public float TrueShare => Throws == 0 ? float.NaN : (float)True / Throws;
    public float RoughShare => Throws == 0 ? float.NaN : (float)RoughlyTrue / Throws;

    public void Add(Reading reading)
    {
        if (!reading.IsMeasured)
        {
            Unmeasured++;
            return;
        }
        (Throws, Worst) = (Throws + 1, MathF.Max(Worst, reading.Worst));
        True += reading.IsTrue ? 1 : 0;
        RoughlyTrue += reading.IsRoughlyTrue ? 1 : 0;
        Lagged += reading.Facts.LineLagged ? 1 : 0;
        Differed += reading.Facts.ShotDiffered ? 1 : 0;
        Carried += reading.Facts.Carried ? 1 : 0;
        if (reading.Miss is not null)
            Misses[reading.MissName] = Misses.GetValueOrDefault(reading.MissName) + 1;
    }

    public void Add(Tally other)
    {
        (Throws, True, RoughlyTrue) = (Throws + other.Throws, True + other.True, RoughlyTrue + other.RoughlyTrue);
        (Worst, Unmeasured) = (MathF.Max(Worst, other.Worst), Unmeasured + other.Unmeasured);
        (Lagged, Differed, Carried) = (Lagged + other.Lagged, Differed + other.Differed, Carried + other.Carried);
        foreach (var (name, count) in other.Misses)
            Misses[name] = Misses.GetValueOrDefault(name) + count;
    }

    public override string ToString() => FormattableString.Invariant(
        $"{Throws,4} throws, {100 * TrueShare,5:F1} % within {Reading.Tolerance}, {100 * RoughShare,5:F1} % within ")
        + FormattableString.Invariant($"{Reading.RoughTolerance}, worst {Worst:F2}")
        + (Unmeasured > 0 ? $", {Unmeasured} not measured" : "");

    /// <summary>The facts that were so of any throw, counted.</summary>
    public string Facts => $"lines off their preview {Lagged}, shots not the one previewed {Differed}, on a carrier {Carried}";
}
