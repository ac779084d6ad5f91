namespace MyGame;

/// <summary>Covers the screen between the lobby and a level; once it has, the scenes may be switched.</summary>
public sealed class LoadingView : GameUIView
{
    public const string ViewName = "Loading";

    public Sprite[] loadingTextures = [];
    public Image image = null!;

    public static IEnumerable<Wait> ShowNextFrame()
    {
        yield return Wait.NextFrame;
        Views.Send(QuibbleGameEvent.ShowLoading);
    }

    /// <summary>Starts a level from behind the view. If it does not start, the view gives way to the map again.</summary>
    public static bool TryStart(ELevel level)
    {
        var levels = Module<LevelContext>.Required;
        levels.StartLevel(level);
        if (levels.CurrentPlayingLevel)
            return true;
        GameLog.LogError("Loading is unable");
        Views.Hide(ViewName);
        MessageTipManager.Instance.ShowTip(LocalizeKey.Get("level_unavailable"));
        return false;
    }

    protected override void OnEnterBegin()
    {
        Advertising.ShowInterstitial("On Enter Begin");
        image.Sprite = Dice.Show.Pick(loadingTextures);
    }

    protected override void OnEnterEnd()
    {
        // Nobody sees the pause here, so the heap is packed and what it can spare is handed back to the system.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        SignalMgr.Instance.Raise(EGameEvent.LoadingViewEntered);
    }
}
