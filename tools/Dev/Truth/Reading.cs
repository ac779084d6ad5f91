namespace Tumblecat.Dev.Truth;

/// <summary>How far one throw kept to the line that was on show when it was let go.</summary>
/// <param name="Points">How many of the line's points could be held against the ball; none if it could not be measured.</param>
/// <param name="Worst">The largest gap between a point of the line and the ball's path laid out the same way.</param>
/// <param name="Miss">Why it left the line, if it did by more than <see cref="Tolerance"/>.</param>
/// <param name="Story">Where, how and from which step, for a throw that missed or could not be measured.</param>
public sealed record Reading(Way Way, int Points, float Worst, Miss? Miss, string Story)
{
    /// <summary>A throw that keeps this close to its line at every point tells the truth.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>Closer than this, a throw at least goes where its line went.</summary>
    public const float RoughTolerance = 0.5f;

    /// <summary>The kind of miss, with what it names.</summary>
    public string MissName { get; init; } = "";

    public Facts Facts { get; init; }

    public bool IsMeasured => Points > 0;
    public bool IsTrue => IsMeasured && Worst <= Tolerance;
    public bool IsRoughlyTrue => IsMeasured && Worst <= RoughTolerance;

    public static Reading Unmeasured(Way way, string where, string why) =>
        new(way, 0, 0, null, $"not measured: {way.ToString().ToLowerInvariant()} from {where}, {why}");
}
