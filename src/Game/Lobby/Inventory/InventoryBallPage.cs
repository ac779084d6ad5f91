/*
 * Switches the page between all balls and a focus on one. A ball is focused by the
 * InventoryClickCharacter signal or by the arrows, which step through Ids and tell
 * InventoryControl. Both ways set _focusCharacterId and _focusIndex together and end in
 * RefreshFocusInfo, which redraws name, buttons and speed bar. Obtaining, upgrading and choosing
 * change the player's data first and then redraw the same way. The signal is heard only between
 * OnEnterBegin and OnLeaveBegin.
 */
namespace MyGame;

/// <summary>The page on which balls are browsed, obtained, upgraded and chosen.</summary>
public sealed class InventoryBallPage : InventoryPage
{
    public SceneObject clickViewGo = null!;
    public SceneObject focusPanel = null!;
    public Button zoomOutBtn = null!;
    public Button leftBtn = null!;
    public Button rightBtn = null!;
    public Button getBtn = null!;
    public Label getBtnText = null!;
    public Label unlockAtLevelTxt = null!;
    public Button useBtn = null!;
    public SceneObject inUseSign = null!;
    public Button upgradeBtn = null!;
    public Label upgradeCostTxt = null!;
    public Image maxSpeedImg = null!;
    public Image nextSpeedImg = null!;
    public Slider speedSlider = null!;

    /// <summary>Marks the speed that the ball reaches at its top level.</summary>
    public Image sliderBar = null!;

    public Label nameTxt = null!;
    public Label levelTxt = null!;

    readonly Subscriptions _signals = new();
    /// <summary>
    /// Change these two together: the index is the id's position in Ids. An id missing there gives
    /// -1, which RefreshFocusInfo logs and refuses to draw.
    /// </summary>
    int _focusCharacterId, _focusIndex;
    List<int>? _characterIdList;

    /// <summary>
    /// The key list is fetched once and kept. A missing table counts as an empty list.
    /// </summary>
    List<int> Ids => _characterIdList ??= Tables.GetKeyList<BallConfigData>() ?? [];
    BallConfigData Row => Tables.GetData<BallConfigData>(_focusCharacterId)!;

    public void OnFocusCharacter(int id)
    {
        GameLog.Log($"Focus character {id}");
        SetFocused(true);
        (_focusCharacterId, _focusIndex) = (id, Ids.IndexOf(id));
        RefreshFocusInfo();
    }

    public void OnLeftCharacter() => FocusIndex(Math.Max(_focusIndex - 1, 0));

    public void OnRightCharacter() => FocusIndex(Math.Min(_focusIndex + 1, Ids.Count - 1));

    public void OnZoomOut()
    {
        InventoryControl.Instance.CancelFocus();
        SignalMgr.Instance.Raise(EGameEvent.InventoryQuitFocus);
        ShowAllBalls();
    }

    public void OnGetCharacter()
    {
        // CheckCoins is reached only for a ball that is sold for coins and not yet owned.
        if (Row.GetMethod() != EGetMethod.Coin || Player.HaveCharacter(_focusCharacterId) || !CheckCoins(Row.cost))
            return;
        Player.AcquireCharacter(_focusCharacterId);
        Player.ConsumeCoin(Row.cost);
        RefreshFocusInfo();
    }

    public void OnUpgrade()
    {
        if (Player.GetCharacter(_focusCharacterId) is not { } owned || IsTop(owned.level))
            return;
        // The entry at the present level is the price of the next one. IsTop has to be tested
        // first, so that a ball at its top level does not look up a price.
        if (!CheckCoins(Row.levelUpCost[owned.level]))
            return;
        Player.UpgradeCharacter(_focusCharacterId);
        RefreshFocusInfo();
    }

    public void OnUseCharacter()
    {
        Player.SwitchCharacter(_focusCharacterId);
        RefreshFocusInfo();
    }

    protected override void OnAwake()
    {
        zoomOutBtn.OnClick.Listen(OnZoomOut);
        leftBtn.OnClick.Listen(OnLeftCharacter);
        rightBtn.OnClick.Listen(OnRightCharacter);
        useBtn.OnClick.Listen(OnUseCharacter);
        getBtn.OnClick.Listen(OnGetCharacter);
        upgradeBtn.OnClick.Listen(OnUpgrade);
        Panel.WentBack.Listen(OnZoomOut);
    }

    protected override void OnEnterBegin()
    {
        InventoryControl.Instance.EnterBallPage();
        ShowAllBalls();
        _signals.Add<int>(EGameEvent.InventoryClickCharacter, OnFocusCharacter);
    }

    protected override void OnLeaveBegin()
    {
        SetShown(false, leftBtn, rightBtn);
        _signals.Clear();
    }

    /// <summary>
    /// Places a speed between the configured bounds: with bounds of 10 and 30, a speed of 20 gives
    /// 0.5.
    /// </summary>
    static float OnSpeedScale(float speed) =>
        Calc.InverseLerp(Tables.GameConfigData.minSpeed, Tables.GameConfigData.maxSpeed, speed);

    /// <summary>
    /// Levels count from 0: with 5 speeds the top level is 4.
    /// </summary>
    bool IsTop(int level) => level >= Row.maxSpeed.Length - 1;

    void ShowAllBalls()
    {
        SetFocused(false);
        SetShown(false, leftBtn, rightBtn);
        HideActions();
    }

    void SetFocused(bool isFocused)
    {
        clickViewGo.SetActive(!isFocused);
        focusPanel.SetActive(isFocused);
        SetShown(isFocused, zoomOutBtn, speedSlider);
        Panel.Back = isFocused ? BackResponse.Stay : BackResponse.Pass;
    }

    void HideActions()
    {
        SetShown(false, getBtn, useBtn, upgradeBtn, unlockAtLevelTxt);
        inUseSign.SetActive(false);
    }

    void FocusIndex(int index)
    {
        (_focusIndex, _focusCharacterId) = (index, Ids[index]);
        InventoryControl.Instance.FocusCharacter(_focusCharacterId);
        RefreshFocusInfo();
    }

    void RefreshFocusInfo()
    {
        if (_focusIndex < 0 || _focusIndex >= Ids.Count)
        {
            GameLog.LogError($"Focus character id error: {_focusCharacterId}");
            return;
        }
        SetShown(true, leftBtn, rightBtn);
        (leftBtn.Interactable, rightBtn.Interactable) = (_focusIndex > 0, _focusIndex < Ids.Count - 1);

        var owned = Player.GetCharacter(_focusCharacterId);
        nameTxt.Text = Row.TranslatedName();
        levelTxt.Text = owned is null ? "" : $"{LevelText(owned.level)} / {Row.maxSpeed.Length}";
        ShowActions(owned);
        ShowSpeed(owned);
    }

    void ShowActions(PlayerData.CharacterData? owned)
    {
        // Everything is hidden first, so the branches below need only switch on what applies.
        HideActions();
        if (_focusCharacterId == Player.CharacterId)
        {
            inUseSign.SetActive(true);
        }
        else if (owned is not null)
        {
            SetShown(true, useBtn);
        }
        else if (Row.GetMethod() == EGetMethod.Coin)
        {
            Offer(getBtn, getBtnText, Row.cost);
        }
        else if (Row.GetMethod() == EGetMethod.UnlockLevel)
        {
            SetShown(true, unlockAtLevelTxt);
            // For a ball unlocked by progress, cost holds a level and not a number of coins.
            unlockAtLevelTxt.Text = string.Format(LocalizeKey.UnlockCharacterLevel, Row.cost);
        }

        // Stands apart from the chain above, so a ball in use or merely owned can be upgraded as
        // well.
        if (owned is not null && !IsTop(owned.level))
            Offer(upgradeBtn, upgradeCostTxt, Row.levelUpCost[owned.level]);
    }

    void ShowSpeed(PlayerData.CharacterData? owned)
    {
        var potential = OnSpeedScale(Row.maxSpeed[^1]);
        var marker = sliderBar.Rect;
        // Both anchors get the same X, which pins the marker to that fraction of its parent's
        // width: a potential of 0.8 puts it at 80%.
        maxSpeedImg.FillAmount = potential;
        (marker.AnchorMin, marker.AnchorMax) = (marker.AnchorMin with { X = potential }, marker.AnchorMax with { X = potential });
        marker.Position = Vector2.Zero;
        // A ball not yet owned shows its speed at level 0, and no preview of a next level.
        speedSlider.Value = SpeedAt(owned?.level ?? 0);
        nextSpeedImg.FillAmount = owned is null ? 0 : SpeedAt(owned.level + 1);
    }

    /// <summary>
    /// The index is capped, so the look ahead at the top level repeats the top speed: with 3
    /// speeds, levels 2 and 3 both read entry 2.
    /// </summary>
    float SpeedAt(int level) => OnSpeedScale(Row.maxSpeed[Math.Min(level, Row.maxSpeed.Length - 1)]);
}
