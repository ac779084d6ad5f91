/*
 * Switches between the ball page and the trail page and keeps the coin counter in step with the
 * balance. Entering swaps the scenes, opens the ball page and then starts to listen for signals;
 * leaving undoes this in reverse, with the signals first. OpenPage is the way into both pages and
 * resets what they share: the back button, the counter and the switch bar. Focusing a ball happens
 * in the 3D scene and reaches this view only as signals that hide or show the back button.
 */
namespace MyGame;

/// <summary>The frame round the inventory's two pages. While it shows, the inventory's scene stands in for the lobby's.</summary>
public sealed class InventoryView : GameUIView
{
    const float CountSeconds = 0.5f;
    const int CoinsThrown = 20;

    static readonly Color ChosenColor = Color.Black, OtherColor = Color.White.WithAlpha(0.8f);

    public Label coinTxt = null!;
    public Button characterPageBtn = null!;
    public Button trailPageBtn = null!;
    public UiRect switchModeBar = null!;
    public float barFirstDuration = 0.2f;
    public float barSecondDelay = 0.15f;
    public float barSecondDuration = 0.2f;
    public SceneObject backBtnGo = null!;
    public Button addCoinBtn = null!;
    public ParticleSystem getCoinEff = null!;
    public string? getCoinSound;
    public View ballPage = null!;
    public View trailPage = null!;

    readonly Subscriptions _signals = new();
    bool _isCharacterPage;

    /// <summary>What the counter shows, which lags behind the balance while it counts.</summary>
    long _coin;

    Popup? _popup;

    static long Balance => Module<PlayerData>.Required.coin;

    public void OnCharacterPage() => OpenPage(isCharacterPage: true);

    public void OnTrailPage() => OpenPage(isCharacterPage: false);

    public void OnBuyCoin()
    {
        // The popup of an earlier click is kept to stop a second one from opening over it. Once it
        // is hidden or destroyed, the next click fetches one again.
        if (_popup is { IsDestroyed: false, IsVisible: true })
            return;
        _popup = Popup.Fetch(ConstDefine.Popups.BuyCoin);
        _popup.Show();
    }

    protected override void OnAwake()
    {
        addCoinBtn.OnClick.Listen(OnBuyCoin);
        characterPageBtn.OnClick.Listen(OnCharacterPage);
        trailPageBtn.OnClick.Listen(OnTrailPage);
    }

    protected override void OnEnterBegin()
    {
        if (!SceneManager.IsSceneLoaded(ConstDefine.Scenes.Inventory))
            GameLog.LogError("Inventory scene is not loaded");
        SwapScenes(shown: ConstDefine.Scenes.Inventory, hidden: ConstDefine.Scenes.Lobby);
        OnCharacterPage();
        // Added on each entry and cleared on each leaving, so the handlers are never registered
        // twice.
        _signals.Add(EGameEvent.CoinChanged, OnCoinChange);
        _signals.Add<int>(EGameEvent.InventoryClickCharacter, OnFocusCharacter);
        _signals.Add(EGameEvent.InventoryQuitFocus, OnQuitFocusCharacter);
        _signals.Add(EGameEvent.OnGetCoin, OnGetCoin);
    }

    protected override void OnLeaveBegin()
    {
        // Cleared first, so that no coin change starts a new count on a view that is going away.
        _signals.Clear();

        // They go off with their scene, where a fade would never finish.
        foreach (var view in (ReadOnlySpan<View>)[ballPage, trailPage, Panel])
            view.HideAtOnce();
        SwapScenes(shown: ConstDefine.Scenes.Lobby, hidden: ConstDefine.Scenes.Inventory);
    }

    // When the scenes are unloaded there is no lobby to go back to.
    protected override void OnDestroy() => _signals.Clear();

    static void SwapScenes(string shown, string hidden)
    {
        SceneManager.SetSceneVisiable(SceneManager.GetSceneByName(hidden), false);
        SceneManager.SetSceneVisiable(SceneManager.GetSceneByName(shown), true);
    }

    void OpenPage(bool isCharacterPage)
    {
        _isCharacterPage = isCharacterPage;
        // A ball in focus may have hidden it, and opening a page ends that focus.
        backBtnGo.SetActive(true);
        // A count still running would write over the balance set on the next line.
        coinTxt.KillTweens();
        ShowCoin(Balance);
        RefreshSwitch();

        // The open page starts over too, so that no ball stays focused beside the back button.
        ballPage.Hide();
        trailPage.Hide();
        (isCharacterPage ? ballPage : trailPage).Show();
    }

    void RefreshSwitch()
    {
        Recolor(characterPageBtn, _isCharacterPage);
        Recolor(trailPageBtn, !_isCharacterPage);
        switchModeBar.KillTweens();
        // The edge on the chosen side moves first and the other follows, so the bar stretches over
        // both halves before it narrows to one. With the default times the second edge starts
        // after 0.15 seconds and arrives at 0.35.
        if (_isCharacterPage)
        {
            switchModeBar.TweenAnchorMin(Anchor.BottomLeft, barFirstDuration);
            switchModeBar.TweenAnchorMax(Anchor.Top, barSecondDuration).Delayed(barSecondDelay);
        }
        else
        {
            switchModeBar.TweenAnchorMax(Anchor.TopRight, barFirstDuration);
            switchModeBar.TweenAnchorMin(Anchor.Bottom, barSecondDuration).Delayed(barSecondDelay);
        }
    }

    void Recolor(Button button, bool isChosen)
    {
        foreach (var graphic in button.SceneObject.FindAllBelow<Graphic>())
        {
            // After a quick second switch the earlier tween would still pull the colour the other
            // way.
            graphic.KillTweens();
            graphic.TweenColor(isChosen ? ChosenColor : OtherColor, barFirstDuration);
        }
    }

    void OnCoinChange()
    {
        // Counting starts from the number on show, not from the former balance. If a count from
        // 100 to 200 has reached 150 when the balance becomes 300, it goes on from 150 and does
        // not jump.
        var (from, to) = (_coin, Balance);
        coinTxt.KillTweens();
        // The cast drops fractions, so 149.9 shows as 149; the closing step writes the exact
        // balance.
        Tween.Between(coinTxt, 0, 1, CountSeconds, share => ShowCoin((long)double.Lerp(from, to, share)))
            .Then(() => ShowCoin(to));
    }

    /// <summary>
    /// Label and field are set together, because the next count takes the field as its starting
    /// point.
    /// </summary>
    void ShowCoin(long coin) => (_coin, coinTxt.Text) = (coin, GameUtil.FormatCurrency(coin));

    void OnFocusCharacter(int id) => backBtnGo.SetActive(false);

    void OnQuitFocusCharacter() => backBtnGo.SetActive(true);

    /// <summary>
    /// Plays the effect and the sound only; the counter moves on CoinChanged.
    /// </summary>
    void OnGetCoin()
    {
        getCoinEff.Emit(CoinsThrown);
        AudioManager.Play(getCoinSound);
        GameLog.Log("Get coin");
    }
}
