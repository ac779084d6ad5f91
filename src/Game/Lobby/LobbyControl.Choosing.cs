/*
 * Takes a click on a map node to a selection, a level start, a tip or an offer to unlock. Starting
 * a level has two steps: StartLevel notes the level and brings up the loading view, and
 * OnShowLoading starts it once that view reports that it has entered. Choosing is turned off
 * between the two and comes back only if the start fails.
 */
namespace MyGame;

public sealed partial class LobbyControl
{
    /// <summary>
    /// Set from the click until a failed start or the next opening. It bars a second start and
    /// tells OnShowLoading that the loading view was raised for a level.
    /// </summary>
    bool _startLevel;
    ELevel _chooseStartLevel;
    Popup? _watchAdPopup;
    SelectLevelItem? _unlockLevelItem;

    /// <summary>Stays set once the map has been reached.</summary>
    [Authored(false)]
    public bool CanChooseLevel { get; private set; }

    [Authored(false)]
    public SelectLevelItem? CurSelectLevelItem { get; private set; }

    /// <summary>Selects a node, starts its level if it is selected already, or tells why it is locked.</summary>
    public void ClickSelectLevelItem(SelectLevelItem levelItem)
    {
        if (levelItem == CurSelectLevelItem)
        {
            StartLevel(levelItem);
            AudioManager.Play(startSound);
            return;
        }

        AudioManager.Play(chooseSound);
        // The old selection goes first, so a click on a locked node leaves nothing selected.
        Select(null);
        cameraControl.FocusLevelItem(levelItem);
        // A locked node without a parent is selected like an open one. For a locked node B behind
        // A, a locked A brings only a tip that names A, while an open A brings the offer to unlock
        // B.
        if (levelItem is not { Locked: true, parentLevelItem: { } parent })
            Select(levelItem);
        else if (parent.Locked)
            MessageTipManager.Instance.ShowTip(Naming(parent, LocalizeKey.UnlockLevelToPlay));
        else
            OfferUnlock(levelItem, Naming(parent, LocalizeKey.WatchAdUnlockLevel));
    }

    static string Naming(SelectLevelItem item, string format) => string.Format(format, GameUtil.GetLevelString(item.level));

    void Select(SelectLevelItem? item)
    {
        CurSelectLevelItem?.SetDeselect();
        CurSelectLevelItem = item;
        item?.SetSelect();
    }

    void EnableChoosing()
    {
        // Removes handlers left from an earlier call, which would otherwise make each click count
        // twice.
        DisableChoosing();
        CanChooseLevel = true;
        SignalMgr.Instance.Subscribe<SelectLevelItem>(EGameEvent.ClickLevelItem, ClickSelectLevelItem);
        cameraControl.TargetLoseFocusHandle += OnLevelItemLoseFocus;
    }

    void DisableChoosing()
    {
        SignalMgr.Instance.Unsubscribe<SelectLevelItem>(EGameEvent.ClickLevelItem, ClickSelectLevelItem);
        cameraControl.TargetLoseFocusHandle -= OnLevelItemLoseFocus;
    }

    void OnLevelItemLoseFocus()
    {
        Select(null);
        _mainMenuView.HideStartButton();
    }

    void OfferUnlock(SelectLevelItem item, string question)
    {
        (_unlockLevelItem, _watchAdPopup) = (item, Popup.Fetch(ConstDefine.Popups.UnlockLevel));
        _watchAdPopup.SetLabels(question);
        _watchAdPopup.SetCallbacks(AcceptUnlock, _watchAdPopup.Hide);
        _watchAdPopup.Show();
    }

    void AcceptUnlock()
    {
        _watchAdPopup!.Hide();
        Levels.UnlockLevel(_unlockLevelItem!.level);
        // The nodes read the snapshot, so it must take in the unlocked level before they are set
        // up again.
        RefillSnapshot();
        SetupLevelItems();
    }

    void StartLevel(SelectLevelItem item)
    {
        if (_startLevel)
            return;
        (_startLevel, _chooseStartLevel) = (true, item.level);
        DisableChoosing();
        Run(LoadingView.ShowNextFrame());
    }

    void OnShowLoading()
    {
        if (!_startLevel)
            return;
        // The flag takes the result: it stays set if the level starts, and a failure clears it so
        // that the player can choose again.
        _startLevel = LoadingView.TryStart(_chooseStartLevel);
        Advertising.ShowInterstitial("On Loading");
        if (!_startLevel)
            EnableChoosing();
    }
}
