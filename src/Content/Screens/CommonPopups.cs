/*
 * Registers a builder for each popup that is fetched by name, and holds the builders themselves.
 * Register passes functions, so a popup is built when its function is called and not at
 * registration. Question and Notice put their widgets in the popup's Buttons, Labels and
 * ButtonLabels lists, where position tells them apart, and add a GamePopupView. BuyCoin instead
 * gives its widgets to a BuyCoinPopup as named fields and wires the offer button to it.
 */
using Popups = MyGame.ConstDefine.Popups;

namespace Tumblecat.Content.Screens;

/// <summary>The popups that any scene may fetch.</summary>
public static class CommonPopups
{
    public static void Register()
    {
        // With no question passed, the first label starts without a term.
        Popup.Register(Popups.CommonPopup, () => Question(Popups.CommonPopup, Icons.Question, Tone.Go, offersAdvert: false));
        // Leaving offersAdvert at its default gives the agreeing button the advert caption and
        // icon instead of a plain "ok".
        Popup.Register(Popups.WatchAd, () => Question(Popups.WatchAd, Icons.Undo, Tone.Danger, "revert_runout_watchad"));
        Popup.Register(Popups.UnlockLevel, () => Question(Popups.UnlockLevel, Icons.Lock, Tone.Reward, offersAdvert: false));
        Popup.Register(Popups.BuyCoin, BuyCoin);
        Popup.Register(Popups.Notice, Notice);
        Popup.Register(Advertising.CardPopup, AdvertScreen.Build);
    }

    /// <summary>One label and two buttons: the first agrees and the second cancels.</summary>
    static SceneObject Question(string name, Sprite emblem, Tone tone, string? question = null, bool offersAdvert = true)
    {
        var popup = ScreenKit.NewPopup(name);
        var card = popup.Dialog(title: null, emblem, tone);
        popup.Labels.Add(card.Paragraph(question, 44));
        var footer = card.Footer();
        var cancel = footer.Button("Cancel", "cancel", Tone.Quiet);
        var agree = offersAdvert ? footer.Button("OK", "watch_advert", icon: Icons.Advert) : footer.Button("OK", "ok");
        // The list order differs from the footer order: Cancel was created first, but index 0 must
        // be the button that agrees and index 1 the one that cancels.
        popup.Buttons.AddRange(agree.Growing(), cancel.Growing());
        // Derived from the list just filled, so label i belongs to button i. Each button needs a
        // term, or there would be no label to find.
        popup.ButtonLabels.AddRange(popup.Buttons.Select(button => button.SceneObject.FindBelow<Label>()!));
        return popup.Add(new GamePopupView()).SceneObject;
    }

    /// <summary>Something has gone wrong that the player should know of. The second label names where, in a well.</summary>
    static SceneObject Notice()
    {
        const float width = 1080, placeSize = 36;
        var popup = ScreenKit.NewPopup(Popups.Notice);
        var card = popup.Dialog(title: null, Icons.Save, Tone.Danger, width);
        popup.Labels.Add(card.Paragraph(size: 44));
        var place = card.Well("Place").Across().Column(gap: 0).Growing();
        // Added after the message, which makes it the second label.
        popup.Labels.Add(place.Paragraph(size: placeSize).Bold());
        var agree = card.Footer().Button("OK", "ok");
        popup.Buttons.Add(agree.Growing());
        popup.ButtonLabels.Add(agree.SceneObject.FindBelow<Label>()!);
        return popup.Add(new GamePopupView()).SceneObject;
    }

    static SceneObject BuyCoin()
    {
        var popup = ScreenKit.NewPopup(Popups.BuyCoin);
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
        // Wired after the initialiser, because the method belongs to the component that the
        // initialiser creates.
        offer.freeCoinBtn.Calls(offer.ShowRewards);
        return popup.SceneObject;
    }
}
