namespace MyGame;

/// <summary>The break in a level: how far the player has come, a step back, and the commonest settings.</summary>
public sealed class PauseView : PreferenceView
{
    public SceneObject classicPanel = null!, purgePanel = null!;
    public Label levelNumTxt = null!, throwCntTxt = null!, dieCntTxt = null!, purgeTimeTxt = null!;
    public Button stepBackBtn = null!;

    /// <summary>Asks before a rollback is spent.</summary>
    public View rollbackQuestion = null!;

    Popup? _watchAdPopup;

    static LevelManager Level => LevelManager.Instance;

    public void SetupInfo()
    {
        var level = GameUtil.GetLevelString(Module<LevelContext>.Required.CurLevel);
        Write(levelNumTxt, string.Format(LocalizeKey.LevelNumString, level));
        classicPanel.SetActive(!Level.CurPurgeMode);
        purgePanel.SetActive(Level.CurPurgeMode);
        if (Level.CurPurgeMode)
        {
            Write(purgeTimeTxt, GameUtil.GetElapsedTimeString(Level.PurgeElapsedTime));
            return;
        }
        Write(throwCntTxt, string.Format(LocalizeKey.PasueViewMoveCount, Level.MoveIndex));
        Write(dieCntTxt, string.Format(LocalizeKey.PauseViewRollbackCount, Level.UsedRollbackCnt));
    }

    public void OnLocalize() => SetupInfo();

    /// <summary>In a level that is lost there is nothing to think over, and with no rollback left the offer asks.</summary>
    public void AskBackToLastStep()
    {
        if (Level.RollbackCountLeft > 0 && !Level.IsLevelFailed)
            rollbackQuestion.Show();
        else
            OnBackToLastStep();
    }

    public void OnBackToLastStep()
    {
        if (Level.RollbackCountLeft > 0)
        {
            Level.Rollback(consumeRollback: true);
            Panel.Hide();
            return;
        }
        _watchAdPopup = Popup.Fetch(ConstDefine.Popups.WatchAd);
        _watchAdPopup.SetCallbacks(OnWatchAdOk, OnWatchAdCancel);
        _watchAdPopup.Show();
    }

    /// <summary>For developers: shows the failure look without a failure.</summary>
    public void OnTestToggle(bool isOn)
    {
        if (isOn)
            PostProcessControl.Instance?.FailEffect();
        else
            PostProcessControl.Instance?.ResetEffect();
    }

    protected override void OfferQualityStep(Button arrow, bool isPossible) => arrow.SceneObject.SetActive(isPossible);

    protected override void OnEnterBegin()
    {
        base.OnEnterBegin();
        SetupInfo();
        stepBackBtn.Interactable = Level.RealThrowIndex > 0 && !Level.IsLevelSuccess;
        Translator.LanguageChanged += OnLocalize;
    }

    // Nothing moves, so this is when a collection goes unnoticed.
    protected override void OnEnterEnd() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    protected override void OnLeaveBegin()
    {
        base.OnLeaveBegin();
        Translator.LanguageChanged -= OnLocalize;
    }

    static void Write(Label label, string text)
    {
        label.GetOrAddLocalize().SetTerm(null, LocalizeKey.FONT_REGULAR);
        label.Text = text;
    }

    void OnWatchAdOk()
    {
        Views.Back();
        _watchAdPopup?.Hide();
        Level.ForceRollback();
    }

    void OnWatchAdCancel() => _watchAdPopup?.Hide();
}
