/*
 * Runs a LineTruth for each level and seed in turn and sums its readings up by way of letting go.
 * Report says the tallies of one check alone, then folds them into Overall, which is held against
 * the floors only after the last check. What is said passes through Say, while the closing summary
 * goes back in the Outcome instead. Overall and Lines are never cleared, so a second Run on the
 * same object adds to the first one's counts.
 */
namespace Tumblecat.Dev.Truth;

/// <summary>Measures the line over some levels and seeds, says what it finds, and holds it against floors.</summary>
public sealed class TruthRound(IReadOnlyList<ELevel> levels, IReadOnlyList<int> seeds, int places)
{
    /// <summary>Says every throw's walk and every miss's story as well.</summary>
    public bool Traces { get; init; }

    /// <summary>
    /// Each way has its tally from the start, so Report can add to it without looking first, and a
    /// way without throws still gets a row.
    /// </summary>
    public Dictionary<Way, Tally> Overall { get; } = Enum.GetValues<Way>().ToDictionary(way => way, _ => new Tally());

    /// <summary>All that has been said.</summary>
    public List<string> Lines { get; } = [];

    public event Action<string>? Said;

    public Outcome Run(Floors floors)
    {
        var (visited, faults) = (0, 0);
        foreach (var level in levels)
        {
            foreach (var seed in seeds)
            {
                var check = new LineTruth(level, seed, places);
                // Hooked up before Check, so that what is noted during the walk comes out ahead of
                // the report on it.
                if (Traces)
                    check.Noted += line => Say($"   {line}");
                check.Check();
                Report(check);
                (visited, faults) = (visited + check.Places, faults + check.Faults.Count);
            }
        }
        Say("overall:");
        Say(Overall);
        var unmet = floors.Unmet(Overall);
        var shares = string.Join(", ", Overall.Select(pair => FormattableString.Invariant(
            $"{Floors.OptionOf(pair.Key)} {100 * pair.Value.TrueShare:F1} % ({100 * pair.Value.RoughShare:F1} %)")));
        // Tally counts an unmeasured throw apart from Throws, so neither the shares nor this total
        // include it.
        var summary = $"{shares} of {Overall.Values.Sum(tally => tally.Throws)} throws kept within {Reading.Tolerance} "
            + $"({Reading.RoughTolerance}) of their line, from {visited} places in {levels.Count} levels, {faults} faults on the way"
            + (unmet.Count > 0 ? $"; short of {string.Join(" ", unmet)}" : "");
        return new Outcome(unmet.Count == 0, summary);
    }

    void Report(LineTruth check)
    {
        // Tallied afresh, so that the rows below speak of this level and seed alone.
        Dictionary<Way, Tally> tallies = Enum.GetValues<Way>().ToDictionary(way => way, _ => new Tally());
        foreach (var reading in check.Readings)
            tallies[reading.Way].Add(reading);
        Say($"{(int)check.Level,2}, seed {check.Seed}: {check.Places} places, {check.Faults.Count} faults");
        Say(tallies);
        foreach (var fault in check.Faults)
            Say($"   {fault}");
        foreach (var (way, tally) in tallies)
            Overall[way].Add(tally);
    }

    void Say(Dictionary<Way, Tally> tallies)
    {
        foreach (var (way, tally) in tallies)
        {
            Say($"   {Floors.OptionOf(way),-5} {tally}");
            if (tally.Throws > 0)
                Say($"   {"",-5} {tally.Facts}");
            // The sort is stable and Misses is ordered by name, so misses with equal counts stay
            // in the order of their names.
            foreach (var (name, count) in tally.Misses.OrderByDescending(pair => pair.Value))
                Say($"   {"",-5} {count,4} {name}");
        }
    }

    void Say(string line)
    {
        Lines.Add(line);
        Said?.Invoke(line);
    }
}
