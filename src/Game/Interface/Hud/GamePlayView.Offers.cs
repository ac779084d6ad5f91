/*
 * Offers the player ways to go on after a failure or to find a treasure, for coins or by way of an
 * advert. The button handlers open a popup through Offer, whose callbacks pay through Till or hand
 * over to Level; HidePopup closes the popup last opened.
 */
namespace MyGame;

public sealed partial class GamePlayView
{
    public SceneObject failPanel = null!;
    public Button watchAdBtn = null!, buyMoveCountBtn = null!, treasureTipBtn = null!;

    Popup? _popup;

    static GameConfigData Prices => Module<GameDataHub>.Required.GameConfigData;

    /// <param name="died">Whether the ball was lost, rather than the throws used up.</param>
    public void ShowFailedPanel(bool died)
    {
        failPanel.SetActive(true);
        // A lost ball leads to the advert and used-up throws to the offer of more, so just one of
        // the two buttons shows.
        watchAdBtn.SceneObject.SetActive(died);
        buyMoveCountBtn.SceneObject.SetActive(!died);
    }

    public void HideFailedPanel() => failPanel.SetActive(false);

    public void OnBuyRevert()
    {
        HidePopup();
        if (Till.TryPay(Level.RevertCost))
            Level.ForceRollback();
    }

    void PrepareOffers()
    {
        watchAdBtn.OnClick.Listen(OnWatchAdBtn);
        buyMoveCountBtn.OnClick.Listen(OnBuyMoveCount);
        treasureTipBtn.OnClick.Listen(OnTreasureTip);
    }

    void OnWatchAdBtn() => OfferAdvertRollback(LocalizeKey.WatchAdRollback);

    /// <summary>
    /// Shared by the fail card's button and by OnRollback when no rollbacks are left; only the
    /// question differs.
    /// </summary>
    void OfferAdvertRollback(string question) => Offer(ConstDefine.Popups.WatchAd, question, [], OnWatchAdOK, OnWatchAdCancel);

    void OnWatchAdOK()
    {
        HidePopup();
        Level.ShowFailReward();
    }

    void OnWatchAdCancel() => HidePopup();

    void OnBuyMoveCount()
    {
        var price = GameUtil.FormatCurrency(Prices.energyCoinCost);
        var question = string.Format(LocalizeKey.BuyMoveCountTip, price);
        // Callbacks follow the order of the answers, so the price goes second, with
        // OnCoinBuyEnergy.
        Offer(ConstDefine.Popups.CoinAdPopup, question, ["", price], OnWatchAdEnergy, OnCoinBuyEnergy);
    }

    void OnWatchAdEnergy()
    {
        Level.ShowReward();
        HidePopup();
    }

    void OnCoinBuyEnergy()
    {
        if (Till.TryPay(Prices.energyCoinCost))
            Level.ReplenishEnergy();
        // Closes whether or not the payment went through, whereas OnTreasureTipOK leaves its popup
        // open when the payment fails.
        HidePopup();
    }

    void OnTreasureTip()
    {
        // With nothing left to find, no tip is put up for sale.
        if (!Level.HasTreasureToFind)
            return;
        var price = GameUtil.FormatCurrency(Prices.treasureTipCoist);
        var question = string.Format(LocalizeKey.BuyTreasureTip, price);
        string[] answers = [price, LocalizeKey.Cancel];
        Offer(ConstDefine.Popups.CoinBuyPopup, question, answers, OnTreasureTipOK, OnTreasureTipCancel);
    }

    void OnTreasureTipOK()
    {
        if (!Till.TryPay(Prices.treasureTipCoist))
            return;
        HidePopup();
        Level.TraceTreasure();
    }

    void OnTreasureTipCancel() => HidePopup();

    void Offer(string popupName, string question, string[] answers, params Action[] callbacks)
    {
        _popup = Popup.Fetch(popupName);
        _popup.SetLabels(question);
        _popup.SetButtonLabels(answers);
        _popup.SetCallbacks(callbacks);
        _popup.Show();
    }

    void HidePopup() => _popup?.Hide();
}
