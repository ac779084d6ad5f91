namespace Tumblecat.Dev.Bench;

/// <summary>The figure that the machine's other work disturbs least.</summary>
public static class Medians
{
    public static double Median<T>(this IReadOnlyCollection<T> samples, Func<T, double> value) =>
        samples.Select(value).Order().ElementAt(samples.Count / 2);
}
