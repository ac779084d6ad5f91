namespace Tumblecat.Dev.Truth;

/// <summary>How the controls lay the points of their line over the steps of a preview's path, and the same for any path.</summary>
static class Resampling
{
    /// <summary>The two steps that a point of the line lies between, and how far along from the first.</summary>
    /// <param name="steps">The number of points in the path, the first being where the ball was.</param>
    public static (int From, int To, float Share) Source(int point, int points, int steps)
    {
        var place = Calc.InverseLerp(0, points - 1, point) * steps;
        var from = Math.Min((int)place, steps - 1);
        return (from, Math.Min(from + 1, steps - 1), Calc.Clamp01(place - from));
    }

    /// <summary>A point of a line of so many points laid over a path, as the controls lay theirs.</summary>
    /// <param name="steps">The path's length as the controls' path had it, which may be more than has been followed.</param>
    public static Vector3 At(IReadOnlyList<Vector3> path, int point, int points, int steps)
    {
        var (from, to, share) = Source(point, points, steps);
        return Vector3.Lerp(path[from], path[to], share);
    }
}
