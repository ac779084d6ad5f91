namespace MyGame;

/// <summary>Covers the start of the game, and once that has loaded shows its panels one after another.</summary>
public sealed class SplashView : GameUIView
{
    public float fadeInDuration = 0.5f;
    public float fadeOutDuration = 0.5f;
    public SplashItem[] splashGroups = [];

    /// <summary>What is shown while the game loads.</summary>
    public CanvasGroup defaultSplash = null!;

    protected override void OnEnterBegin() => SignalMgr.Instance.Subscribe(EGameEvent.GameLoaded, OnGameLoaded);

    protected override void OnLeaveBegin() => SignalMgr.Instance.Unsubscribe(EGameEvent.GameLoaded, OnGameLoaded);

    void OnGameLoaded() => Run(ShowPanels());

    IEnumerable<Wait> ShowPanels()
    {
        yield return defaultSplash.TweenAlpha(0, fadeOutDuration).Finished;
        foreach (var (panel, duration) in splashGroups)
        {
            panel.SceneObject.SetActive(true);
            yield return panel.TweenAlpha(1, fadeInDuration).From(0).Finished;
            yield return Wait.Seconds(duration);
            panel.TweenAlpha(0, fadeOutDuration);
            yield return Wait.NextFrame;
        }
        Views.Send(QuibbleGameEvent.SplashFinish);
        SignalMgr.Instance.Raise(EGameEvent.SplashFinish);
    }

    /// <summary>A panel, and the seconds for which it stays fully shown.</summary>
    public sealed record SplashItem(CanvasGroup splashItem, float duration);
}
