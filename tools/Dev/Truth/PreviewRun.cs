namespace Tumblecat.Dev.Truth;

/// <summary>One run of the preview as it went: where the copy of the ball was after each step, and what it met.</summary>
public sealed class PreviewRun(ShotAtHand shot)
{
    /// <summary>Where the ball was when the run began, then the copy after each step.</summary>
    public List<Vector3> Points { get; } = [shot.Ball];

    public ShotAtHand Shot => shot;

    /// <summary>The first step after which the copy had struck or was touching a loose body.</summary>
    public int? StruckAt { get; private set; }

    /// <summary>The step after which the run was broken off, as a portal does, if it was.</summary>
    /// <param name="points">How many points the run was asked for.</param>
    public int? BrokenAt(int points) => Points.Count < points ? Points.Count - 1 : null;

    /// <summary>The last step that can be held against the real ball.</summary>
    public int LastFairStep(int points) => Math.Min(StruckAt is { } struck ? struck - 1 : points - 1, BrokenAt(points) ?? points);

    public void Add(PlayerBall copy)
    {
        Points.Add(copy.Transform.Position);
        if (StruckAt is null && Touch.IsAtLooseBody(copy))
            StruckAt = Points.Count - 1;
    }
}
