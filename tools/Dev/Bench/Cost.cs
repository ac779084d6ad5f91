using System.Diagnostics;

namespace Tumblecat.Dev.Bench;

/// <summary>The time that some work took, and what it allocated on this thread.</summary>
public readonly record struct Cost(double Milliseconds, long Bytes)
{
    /// <summary>The reading of both meters; a cost is the difference of two.</summary>
    public static Cost Now => new(Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency, GC.GetAllocatedBytesForCurrentThread());

    public static Cost operator -(Cost a, Cost b) => new(a.Milliseconds - b.Milliseconds, a.Bytes - b.Bytes);

    public static Cost Of(Action work)
    {
        var before = Now;
        work();
        return Now - before;
    }

    public static Cost MedianOf(IReadOnlyCollection<Cost> costs) =>
        new(costs.Median(cost => cost.Milliseconds), (long)costs.Median(cost => cost.Bytes));
}
