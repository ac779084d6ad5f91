namespace Tumblecat.Dev.Truth;

/// <summary>How far the throw kept to its line, and why it did not.</summary>
sealed partial class ThrowRecord
{
    /// <summary>A miss within so many steps of the release is one of the launch.</summary>
    const int LaunchSteps = 3;

    /// <summary>Gravities closer than this, in units a second squared, are the same pull.</summary>
    const float SamePull = 0.01f;

    /// <param name="where">The place, the aim and the glide, to tell the story of a miss.</param>
    public Reading Measure(Way way, string where)
    {
        if (!IsThrown)
            return Reading.Unmeasured(way, where, "the release did not throw");
        if (line.Count < 2 || Steps < 2)
            return Reading.Unmeasured(way, where, "no line was shown");
        if (shown is null || !shown.Points.Select((point, step) => point == path[step]).All(same => same))
            throw new FatalException("The preview that was watched is not the one that the controls keep.");

        var last = Math.Min(Math.Min(shown.LastFairStep(Steps), (endedAt ?? real.Count) - 1), Steps - 1);
        var points = Enumerable.Range(0, line.Count).Where(point => Resampling.Source(point, line.Count, Steps).To <= last).ToList();
        if (points.Count == 0)
            return Reading.Unmeasured(way, where, $"nothing to hold against the line: {WhyShort()}");
        var gaps = points.ConvertAll(point => Vector3.Distance(line[point], Resampling.At(real, point, line.Count, Steps)));
        var lag = points.Max(point => Vector3.Distance(line[point], Resampling.At(path, point, line.Count, Steps)));
        var (worst, facts) = (gaps.Max(), Facts(lag));
        if (worst <= Tolerance)
            return new Reading(way, points.Count, worst, null, "") { Facts = facts };

        var first = points[gaps.FindIndex(gap => gap > Tolerance)];
        var (miss, name, why) = Classify(last, lag);
        var story = FormattableString.Invariant(
            $"{name}: {way.ToString().ToLowerInvariant()} from {where}, {worst:F3} off at worst and first at point {first}, ")
            + why + $"; the last preview {Age} frames before the release"
            + (endedAt is null ? "" : $"; compared until the ball {ending}");
        return new Reading(way, points.Count, worst, miss, story) { MissName = name, Facts = facts };
    }

    /// <summary>What was so of the throw, whether it missed or not.</summary>
    Facts Facts(float lag) => new(
        LineLagged: lag > Tolerance,
        ShotDiffered: !thrown.IsLike(shown!.Shot),
        Carried: thrown.Carrier is not null);

    /// <summary>What the ball lay on at the release moved since the last preview, or was moving then.</summary>
    bool IsCarried => thrown.IsOnAMovingCarrier || thrown.IsCarriedOnFrom(shown!.Shot);

    string WhyShort() =>
        endedAt is <= 1 ? $"the ball {ending} at once"
        : shown!.StruckAt is <= 1 ? "the preview's ball struck a loose body at once"
        : "the preview was broken off or held at once";

    /// <summary>
    /// A ball that kept to the last preview was let down by the line alone. One that did not was let down by the preview:
    /// by one out of date if a preview at the release would have been right, else by what the preview leaves out.
    /// </summary>
    /// <param name="last">The last step compared.</param>
    /// <param name="lag">How far the line was at worst from the last preview laid out as the controls lay it.</param>
    (Miss Miss, string Name, string Why) Classify(int last, float lag)
    {
        var previewed = FirstGap(path, last);
        if (previewed is null)
            return (Miss.Lags, "the line lags the last preview", FormattableString.Invariant($"which was up to {lag:F3} off it"));

        var freshLast = Math.Min(last, FreshLastFair);
        var atRelease = FirstGap(fresh, freshLast);
        var isCarried = IsCarried;
        var why = FormattableString.Invariant($"the line up to {lag:F3} off the last preview, the ball off it from step {previewed}");
        if (atRelease is null && freshLast < previewed)
            return (Miss.Unexplained, "unexplained", $"{why}, and a preview at the release ends before, at step {freshLast}");
        if (atRelease is null)
            return Stale(previewed.Value, isCarried, $"{why}, which a preview at the release would not have been");

        why += $", and one at the release from step {atRelease}";
        // A carrier lends the ball the speed it last had, whether it moves at the release or not.
        if (atRelease <= LaunchSteps && thrown.Carrier is not null)
            return (Miss.CarrierSpeed, "off from the launch, on a carrier", $"{why}, on {CarrierName}");
        if (atRelease <= LaunchSteps && atFreshMiss is not { Moving.Count: > 0 })
            return (Miss.OffFromLaunch, "off from the launch", $"{why}, near {Named(atFreshMiss?.Near ?? [])}");
        if (atFreshMiss is not { } around)
            return (Miss.Unexplained, "unexplained", $"{why}, with nothing seen around it");
        if (around.IsByRecoveringPad)
            return (Miss.RecoveringPad, "near a bounce pad that is still recovering", why);
        if (around.IsByPad)
            return (Miss.Pad, "near a bounce pad", why);
        if (around.HasBlown)
            return (Miss.Blast, "after a bomb went off", $"{why}, near {Named(around.Near)}");
        if (around.Moving.Count > 0)
            return (Miss.MovingPart, $"near a moving or switched part: {string.Join("; ", around.Moving)}", why);
        if (around.MovingFarther.Count > 0)
            return (Miss.MovingPart, $"a little way from a moving or switched part: {string.Join("; ", around.MovingFarther)}", why);
        if (around.Stepped.Count > 0)
            return (Miss.SteppedPart, $"near a mechanism that the preview runs as well: {string.Join("; ", around.Stepped)}", why);
        if (PullsDiffer(atRelease.Value))
            return (Miss.OtherPull, "pulled otherwise than in the preview", $"{why}, near {Named(around.Near)}");
        return (Miss.Unexplained, "unexplained", $"{why}, near {Named(around.Near)}");
    }

    static string Named(SortedSet<string> pieces) => pieces.Count > 0 ? string.Join("; ", pieces) : "nothing";

    /// <summary>Whether gravity pulled the ball otherwise in play than in the preview made at the release, up to a step.</summary>
    bool PullsDiffer(int last) => Enumerable.Range(1, last)
        .Any(step => step < realPulls.Count && step < freshRun!.Pulls.Count
            && Vector3.Distance(realPulls[step], freshRun.Pulls[step]) > SamePull);

    /// <summary>A preview made at the release would have been right: the one on show was out of date.</summary>
    (Miss, string, string) Stale(int previewed, bool isCarried, string why)
    {
        if (previewed == 0)
        {
            return isCarried
                ? (Miss.OnMovingCarrier, "resting on a moving carrier at the release", $"{why}, on {CarrierName}")
                : (Miss.BallMoved, "the ball moved after the preview", why);
        }
        if (!thrown.IsLike(shown!.Shot))
            return (Miss.ShotNotPreviewed, "the shot thrown is not the shot previewed", why);
        if (isCarried)
            return (Miss.OnMovingCarrier, "resting on a moving carrier at the release", $"{why}, on {CarrierName}");
        return (Miss.LevelMoved, "the level moved after the preview", why);
    }

    /// <summary>How many frames before the release the last preview was made.</summary>
    int Age => (int)Math.Round((thrown.Time - shown!.Shot.Time) / frameTime);

    string CarrierName => thrown.Carrier?.SceneObject.Name ?? "nothing";

    /// <summary>The first step up to the last at which the ball was off a path, if it was.</summary>
    int? FirstGap(IReadOnlyList<Vector3> other, int last)
    {
        for (var step = 0; step <= last && step < other.Count; step++)
        {
            if (Vector3.Distance(real[step], other[step]) > Tolerance)
                return step;
        }
        return null;
    }
}
