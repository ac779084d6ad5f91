namespace Test;

/// <summary>Two objects shuttle, one on game time and one on real time. Space pauses game time and resumes it.</summary>
public sealed class TweenTimescaleTest : Component
{
    const float FarX = 10, CrossingSeconds = 3, FadeSeconds = 1;

    public Transform gameObject = null!, gameObject1 = null!;

    bool _pause;

    protected override void OnFirstFrame()
    {
        Shuttle(gameObject);
        Shuttle(gameObject1).Unscaled();
    }

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.Space))
            return;
        _pause = !_pause;
        FadeTimeScale(_pause ? 0 : 1);
    }

    void FadeTimeScale(float to)
    {
        this.KillTweens();
        Tween.Between(this, Clock.Scale, to, FadeSeconds, scale => Clock.Scale = scale).Eased(Ease.Linear).Unscaled();
    }

    static Tween Shuttle(Transform runner) =>
        runner.TweenLocalX(FarX, CrossingSeconds).Eased(Ease.Linear).Endless(backAndForth: true);
}
