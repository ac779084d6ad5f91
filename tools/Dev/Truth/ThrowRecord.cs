namespace Tumblecat.Dev.Truth;

/// <summary>
/// One throw as it was seen: the line on show and the last preview just before the release, a preview of the shot let go
/// made at the release itself, and the ball after every physics step from then on, as far as they can be held together.
/// </summary>
sealed partial class ThrowRecord : IDisposable
{
    const float Tolerance = Reading.Tolerance;

    readonly List<Vector3> line = [.. Driver.Aiming.trajectoryLine.Points];
    readonly List<Vector3> path = [.. Driver.Aiming.Trajectory];
    readonly List<Vector3> real = [], realPulls = [Vector3.Zero];
    readonly PreviewRun? shown;
    readonly AfterWorldStep hook = AfterWorldStep.InLevel();
    readonly SigAction<bool> onThrown;
    readonly float frameTime;
    Vector3[] fresh = [];
    PreviewRun? freshRun;
    ShotAtHand thrown;
    Parts? parts;
    Surroundings? atFreshMiss;
    int? endedAt;
    string ending = "";
    bool isDone;

    /// <param name="shown">The last run of the preview that the controls made, as it was watched.</param>
    public ThrowRecord(PreviewRun? shown, float frameTime)
    {
        if (!Driver.Aiming.trajectoryLine.InWorldSpace)
            throw new FatalException("The preview's line is no longer drawn in the world's space.");
        (this.shown, this.frameTime) = (shown, frameTime);
        onThrown = _ => Begin();
        SignalMgr.Instance.Subscribe(EGameEvent.PlayerShoot, onThrown);
        hook.Stepped += Step;
    }

    public bool IsThrown { get; private set; }

    int Steps => path.Count;

    /// <summary>The last step at which the preview made at the release can be held against the ball.</summary>
    int FreshLastFair => freshRun?.LastFairStep(Steps) ?? -1;

    public void Dispose()
    {
        SignalMgr.Instance?.Unsubscribe(EGameEvent.PlayerShoot, onThrown);
        hook.Stepped -= Step;
    }

    /// <summary>The release: the ball is about to be launched, from where it lies now, with the shot let go.</summary>
    void Begin()
    {
        if (IsThrown)
            return;
        IsThrown = true;
        thrown = ShotAtHand.Thrown();
        real.Add(Driver.LevelBall.Transform.Position);
        parts = new Parts();
        if (Steps > 1 && LevelManager.Instance.physicsSimulation is { } preview)
            (fresh, freshRun) = PreviewWatch.Run(preview, thrown, Steps);
    }

    void Step()
    {
        if (!IsThrown || isDone)
            return;
        var (ball, level) = (Driver.LevelBall, LevelManager.Instance);
        real.Add(ball.Transform.Position);
        realPulls.Add(ball.Gravity);
        var step = real.Count - 1;
        if (Clock.FixedStep != Clock.DefaultFixedStep)
            End(step, "was slowed down");
        else if (ball.Died || level.IsBallDied)
            End(step, "died");
        else if (level.IsLevelSuccess)
            End(step, "won");
        else if (Touch.IsAtLooseBody(ball))
            End(step, "touched a loose body");
        else
            Watch(ball, step);
    }

    /// <summary>What was around where a preview at the release went wrong is kept, since it will have changed by the end.</summary>
    void Watch(PlayerBall ball, int step)
    {
        if (atFreshMiss is null && step <= FreshLastFair && Vector3.Distance(real[step], fresh[step]) > Tolerance)
            atFreshMiss = parts!.Around(ball, real[step], fresh[step]);
        isDone = step >= Steps - 1;
    }

    void End(int step, string why) => (endedAt, ending, isDone) = (step, why, true);
}
