/*
 * Registers a builder for each of three popups under its name. Each builder starts from Stall,
 * which makes the card, the purse and the question, then adds a footer of buttons and finally the
 * component that runs the popup. The first two share CoinAdPopup and list their buttons through
 * Answer; the rollback hands its button and labels straight to RevertPopup.
 */
using Popups = MyGame.ConstDefine.Popups;

namespace Tumblecat.Content.Screens;

/// <summary>The popups of a level that sell something for coins.</summary>
public static class CoinPopups
{
    public static void Register()
    {
        Popup.Register(Popups.CoinAdPopup, AdvertOrCoins);
        Popup.Register(Popups.CoinBuyPopup, CoinsOrCancel);
        Popup.Register(Popups.RevertPopup, Rollback);
    }

    static SceneObject AdvertOrCoins()
    {
        var (popup, card, balance) = Stall(Popups.CoinAdPopup, Icons.Ball, Tone.Go);
        var footer = card.Footer();
        // The order of the Answer calls sets each button's index in the popup: watching is 0 and
        // paying is 1.
        Answer(popup, footer.Button("Watch", "watch_advert", Tone.Go, Icons.Advert).Growing());
        Answer(popup, PayButton(footer, Tone.Reward));
        return popup.Add(new CoinAdPopup { coinTxt = balance, closeBtn = card.CloseButton() }).SceneObject;
    }

    static SceneObject CoinsOrCancel()
    {
        var (popup, card, balance) = Stall(Popups.CoinBuyPopup, Icons.Hint, Tone.Reward);
        var footer = card.Footer();
        var cancel = footer.Button("Cancel", "cancel", Tone.Quiet).Growing();
        // Paying is listed first here although cancel stands first in the row, because cancel was
        // created first. Swapping these two lines would swap the indices but not the looks.
        Answer(popup, PayButton(footer, Tone.Reward));
        Answer(popup, cancel);
        return popup.Add(new CoinAdPopup { coinTxt = balance, closeBtn = card.CloseButton() }).SceneObject;
    }

    static SceneObject Rollback()
    {
        var (popup, card, balance) = Stall(Popups.RevertPopup, Icons.Undo, Tone.Danger);
        var footer = card.Footer();
        footer.Button("Cancel", "cancel", Tone.Quiet).Growing().Closes();

        // Dark, because the price is written in white or in red.
        var pay = PayButton(footer, Tone.Dark);
        // Labels[0] is the question, the only label that Stall puts in the list.
        return popup.Add(new RevertPopup
        {
            coinTxt = balance,
            contentTxt = popup.Labels[0],
            costBtn = pay,
            costTxt = CaptionOf(pay),
            closeBtn = card.CloseButton(),
        }).SceneObject;
    }

    /// <summary>A card with a question, and the player's coins in its corner.</summary>
    static (Popup Popup, StackLayout Card, Label Balance) Stall(string name, Sprite emblem, Tone tone)
    {
        var popup = ScreenKit.NewPopup(name);
        var card = popup.Dialog(title: null, emblem, tone);
        // At makes the purse float, so it takes no room in the column. It ends 30 + 76 = 106 below
        // the card's top.
        var purse = card.Well("Purse").Padded(20, 0).High(76).At(Anchor.TopLeft, 30, 30);
        purse.Spacing = 12;
        purse.Icon(Icons.Coin, 46);
        // It has no height, but as one more item it adds a gap of 28. The question then starts at
        // 52 + 24 + 28 + 28 = 132, below the purse; without it, it would start at 104 and touch
        // it.
        card.Box("Headroom");
        popup.Labels.Add(card.Paragraph(size: 44));
        return (popup, card, purse.Figure("", 38));
    }

    static Button PayButton(StackLayout footer, Tone tone)
    {
        var button = footer.Button("Pay", term: null, tone, Icons.Coin).Growing();
        // A caption without a term, so that code can write the price. CaptionOf relies on finding
        // it.
        button.Caption(term: null, tone);
        return button;
    }

    /// <summary>
    /// Adds to both lists together, so a button and its caption keep the same index.
    /// </summary>
    static void Answer(Popup popup, Button button)
    {
        popup.Buttons.Add(button);
        popup.ButtonLabels.Add(CaptionOf(button));
    }

    /// <summary>
    /// The "!" only quiets the compiler: a button with no label below it would give null.
    /// </summary>
    static Label CaptionOf(Button button) => button.SceneObject.FindBelow<Label>()!;
}
