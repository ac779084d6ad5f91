using System.Globalization;

namespace Tumblecat.Dev.Truth;

/// <summary>The least shares of throws, by way of letting go, that must keep to their line, closely and roughly.</summary>
public sealed record Floors(IReadOnlyDictionary<Way, float> Close, IReadOnlyDictionary<Way, float> Rough)
{
    public static Floors None => new(new Dictionary<Way, float>(), new Dictionary<Way, float>());

    /// <summary>Read from options such as <c>--quick 0.95</c>, and <c>--quick-rough 0.98</c> for the rough tolerance.</summary>
    public static Floors From(Arguments arguments)
    {
        Dictionary<Way, float> close = [], rough = [];
        foreach (var way in Enum.GetValues<Way>())
        {
            if (arguments.Number(OptionOf(way), float.NaN) is var share && !float.IsNaN(share))
                close[way] = share;
            if (arguments.Number($"{OptionOf(way)}-rough", float.NaN) is var roughShare && !float.IsNaN(roughShare))
                rough[way] = roughShare;
        }
        return new Floors(close, rough);
    }

    public static string OptionOf(Way way) => way.ToString().ToLowerInvariant();

    /// <summary>The floors that the tallies fall short of, said as options; a floor with no throws to judge is not met.</summary>
    public List<string> Unmet(IReadOnlyDictionary<Way, Tally> tallies)
    {
        List<string> unmet = [];
        foreach (var (way, floor) in Close)
        {
            if (!(tallies[way].TrueShare >= floor))
                unmet.Add($"--{OptionOf(way)} {floor.ToString(CultureInfo.InvariantCulture)}");
        }
        foreach (var (way, floor) in Rough)
        {
            if (!(tallies[way].RoughShare >= floor))
                unmet.Add($"--{OptionOf(way)}-rough {floor.ToString(CultureInfo.InvariantCulture)}");
        }
        return unmet;
    }
}
