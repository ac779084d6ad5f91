namespace Tumblecat.Content.Screens;

/// <summary>The popups that any scene may fetch.</summary>
public static class CommonPopups
{
    public static void Register()
    {
        RegisterQuestion(ConstDefine.Popups.CommonPopup, Icons.Question, Tone.Go, "ok");
        RegisterQuestion(ConstDefine.Popups.WatchAd, Icons.Undo, Tone.Danger, "watch_advert", Icons.Advert, "revert_runout_watchad");
        RegisterQuestion(ConstDefine.Popups.UnlockLevel, Icons.Lock, Tone.Reward, "watch_advert", Icons.Advert);
        Popup.Register(ConstDefine.Popups.BuyCoin, BuyCoin);
        Popup.Register(Advertising.CardPopup, AdvertScreen.Build);
    }

    /// <summary>One label and two buttons: the first agrees and the second cancels.</summary>
    static void RegisterQuestion(string name, Sprite emblem, Tone tone, string agree, Sprite? agreeIcon = null, string? question = null) =>
        Popup.Register(name, () =>
        {
            var popup = ScreenKit.NewPopup(name);
            var card = popup.Dialog(title: null, emblem, tone);
            popup.Labels.Add(card.Paragraph(question, 44));
            var footer = card.Footer();
            var cancel = footer.Button("Cancel", "cancel", Tone.Quiet).Growing();
            popup.Buttons.AddRange(footer.Button("OK", agree, Tone.Go, agreeIcon).Growing(), cancel);
            popup.ButtonLabels.AddRange(popup.Buttons.Select(button => button.SceneObject.FindBelow<Label>()!));
            return popup.Add(new GamePopupView()).SceneObject;
        });

    static SceneObject BuyCoin()
    {
        var popup = ScreenKit.NewPopup(ConstDefine.Popups.BuyCoin);
        var card = popup.Dialog("free_coins", Icons.Gift, Tone.Reward, width: 820);
        card.Paragraph("free_coins_offer").Colored(Look.Muted);
        var prize = card.Well("Prize").Padded(56, 18);
        prize.Icon(Icons.Coin, 96);
        var offer = popup.Add(new BuyCoinPopup
        {
            freeCoinNumTxt = prize.Figure("", 84),
            freeCoinBtn = card.Footer().Button("FreeCoins", "watch_advert", Tone.Go, Icons.Advert).Wide(460),
            closeBtn = card.CloseButton(),
        });
        offer.freeCoinBtn.Calls(offer.ShowRewards);
        return popup.SceneObject;
    }
}
