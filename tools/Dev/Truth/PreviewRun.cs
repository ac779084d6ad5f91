namespace Tumblecat.Dev.Truth;

/// <summary>One run of the preview as it went: where the copy of the ball was after each step, and what it met.</summary>
public sealed class PreviewRun(ShotAtHand shot)
{
    readonly List<bool> held = [false];

    /// <summary>Where the ball was when the run began, then the copy after each step.</summary>
    public List<Vector3> Points { get; } = [shot.Ball];

    /// <summary>The gravity that pulled the copy in each step, from the first; none before it.</summary>
    public List<Vector3> Pulls { get; } = [Vector3.Zero];

    public ShotAtHand Shot => shot;

    /// <summary>The first step after which the copy had struck or was touching a loose body.</summary>
    public int? StruckAt { get; private set; }

    /// <summary>The step in which the run was broken off, as a portal does, if it was.</summary>
    /// <param name="points">How many points the run was asked for.</param>
    public int? BrokenAt(int points) => Points.Count < points ? Points.Count - 1 : null;

    /// <summary>
    /// The first step from which the copy was held where it was for the rest of the run, as a tunnel holds it at its mouth:
    /// there the line ends, and its last dots lie on top of each other.
    /// </summary>
    public int? StoppedAt()
    {
        var first = Points.Count;
        while (first > 1 && held[first - 1] && Points[first - 1] == Points[^1] && Points[first - 2] == Points[^1])
            first--;
        return first < Points.Count ? first : null;
    }

    /// <summary>
    /// The last step that can be held against the real ball: not the step of a hit, nor the one in which a portal took the
    /// copy, which in play is already at the exit by then, nor any after the copy has stopped.
    /// </summary>
    public int LastFairStep(int points) =>
        Math.Min(Math.Min(StruckAt ?? points, BrokenAt(points) ?? points), StoppedAt() ?? points) - 1;

    public void Add(PlayerBall copy)
    {
        Points.Add(copy.Transform.Position);
        Pulls.Add(copy.Gravity);
        held.Add(copy.IsKinematic);
        if (StruckAt is null && Touch.IsAtLooseBody(copy))
            StruckAt = Points.Count - 1;
    }
}
