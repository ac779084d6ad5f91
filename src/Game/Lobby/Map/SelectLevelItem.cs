/*
 * Runs one node of the level map. The nodes form a tree: in OnCreate a node adds itself to its
 * parent's child list, and Setup finds its own and its parent's records. UpdateProgress takes in a
 * new record and, after a pass in Classic mode, opens the locked children or just selects the next
 * node. Unlocking goes from ShowUnlockAnimation through the connecting line to Reveal. A click is
 * raised as a signal for the level select to answer.
 */
namespace MyGame;

/// <summary>A level's node on the map: locked, open or finished, with a panel of results while it is selected.</summary>
public sealed partial class SelectLevelItem : Component, IClickable
{
    const float PassPauseSeconds = 1;
    const float DigitRiseSeconds = 1, SunkenDigitHeight = -1;
    const float HoverScale = 1.1f, HoverSeconds = 0.12f;

    public ELevel level;

    /// <summary>The node whose pass opens this one.</summary>
    public SelectLevelItem? parentLevelItem;

    public Image? lockImg;
    public CanvasGroup uicanvas = null!;
    public Image canvasBg = null!, canvasLine = null!;
    public Label levelIndexTxt = null!, levelTxt = null!, moveCntTxt = null!, rollbackCntTxt = null!, purgeTimeTxt = null!;
    public SceneObject treasurePanel = null!;
    public Label treasureCountTxt = null!;
    public LevelItemConnectLine connectLine = null!;

    /// <summary>The tens and the units of the level's number.</summary>
    public Transform? leftNumTrans, rightNumTrans;

    public Button leaderboardBtn = null!;

    /// <summary>The three looks of the base. Colours are painted on meshes, so each look is a mesh.</summary>
    public Mesh lockTexture = null!, unlockNotPlayTex = null!, unlockFinishTex = null!;

    public Transform baseTrans = null!;
    public Transform selectOutline = null!;

    /// <summary>
    /// Filled by the children, each in its own OnCreate, so they stand in the order of their
    /// creation.
    /// </summary>
    readonly List<SelectLevelItem> _childLevelItems = [];
    MeshRenderer _base = null!;
    LevelProgress? _levelProgress, _parentProgress;
    LevelScene? _levelScene;

    [Authored(false)]
    public LobbyFace? lobbyFace { get; set; }

    [Authored(false)]
    public bool Locked { get; private set; }

    static LevelContext Levels => Module<LevelContext>.Required;

    public void Setup(List<LevelProgress> levelProgresses)
    {
        _levelProgress = RecordOf(this);
        _parentProgress = parentLevelItem is null ? null : RecordOf(parentLevelItem);
        _levelScene = Levels.GetLevelScene(level);
        if (_levelScene is null)
            GameLog.LogError($"Get level scene error {level}");
        SetupLevelInfo();

        LevelProgress? RecordOf(SelectLevelItem item) => levelProgresses.Find(item.IsOwn);
    }

    /// <summary>Takes in the record of the level just played, and after a win moves the selection on.</summary>
    public void UpdateProgress(LevelProgress? levelProgress)
    {
        if (levelProgress is null || !IsOwn(levelProgress))
            return;
        if (Levels.CurPlayMode == EPlayMode.Classic && levelProgress.IsPassed)
        {
            // The old record must still be in place here, as it tells a first pass from a replay.
            // No old record counts as not passed, so the children open after the pause; a replay
            // opens nothing, and moves the selection only if this run was won.
            if (_levelProgress is not { IsPassed: true })
                After(PassPauseSeconds, OpenChildren);
            else if (Levels.CurrentLevelSuccess)
                SelectNext();
        }
        _levelProgress = levelProgress;
        SetupLevelInfo();
    }

    /// <summary>
    /// With children A (passed) and B (not passed) this gives B; with both passed it falls back to
    /// A, and without children to null.
    /// </summary>
    public SelectLevelItem? GetValidNextLevelItem() =>
        _childLevelItems.Find(child => !Levels.IsPassed(child.level)) ?? _childLevelItems.FirstOrDefault();

    public void ShowUnlockAnimation()
    {
        // Cleared before the line has run, so the node already takes clicks during the animation,
        // while its unlocked look waits for Reveal.
        Locked = false;
        connectLine.ConnectThrough(instant: false, Reveal);
        _parentProgress = parentLevelItem is null ? null : Levels.GetLevelProgress(parentLevelItem.level);
    }

    public void OnPointerClick() => SignalMgr.Instance.Raise(EGameEvent.ClickLevelItem, this);

    void IClickable.OnPointerHover(bool isOver)
    {
        // A leave soon after an enter would otherwise have two tweens pulling at one scale.
        baseTrans.KillTweens();
        baseTrans.TweenScale(new Vector3(isOver ? HoverScale : 1), HoverSeconds);
    }

    protected override void OnCreate()
    {
        _base = baseTrans.SceneObject.Get<MeshRenderer>();
        parentLevelItem?._childLevelItems.Add(this);
        selectOutline.SceneObject.SetActive(false);
        leaderboardBtn.OnClick.Listen(() => GameLog.Log("Click leaderboard"));
        SignalMgr.Instance.Subscribe(EGameEvent.SwitchPlayMode, SetupLevelInfo);
        Translator.LanguageChanged += SetupLevelInfo;
    }

    protected override void OnDestroy()
    {
        // Both hold a delegate to this node and would go on calling SetupLevelInfo after its end.
        SignalMgr.Instance.Unsubscribe(EGameEvent.SwitchPlayMode, SetupLevelInfo);
        Translator.LanguageChanged -= SetupLevelInfo;
    }

    bool IsOwn(LevelProgress record) => record.levelName == Levels.GetLevelName(level);

    void OpenChildren()
    {
        _childLevelItems.FindAll(child => child.Locked).ForEach(child => child.ShowUnlockAnimation());
        SelectNext();
    }

    void SelectNext()
    {
        // Had the player selected it in the meantime, this would count as the second click and start its level.
        if (GetValidNextLevelItem() is { } next && LobbyControl.Existing is { } lobby && lobby.CurSelectLevelItem != next)
            lobby.ClickSelectLevelItem(next);
    }

    void Reveal()
    {
        SetUnlockState();
        // The target height is read before From sinks the digit to -1, so a digit rises to where
        // it stood.
        foreach (var digit in (ReadOnlySpan<Transform?>)[leftNumTrans, rightNumTrans])
            digit?.TweenLocalY(digit.LocalPosition.Y, DigitRiseSeconds).From(SunkenDigitHeight);
    }
}
