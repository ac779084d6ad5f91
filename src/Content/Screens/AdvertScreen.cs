/*
 * Builds the card shown as an advert: a dialog with a drawn poster, a row for the timer, a hint
 * about the reward and a close button. CommonPopups registers Build under Advertising.CardPopup,
 * and the popup has a canvas order above that of other popups. Build hands the progress bar and
 * countdown to an AdvertCard component and puts the close button in the popup's list, without
 * wiring a click itself.
 */
namespace Tumblecat.Content.Screens;

/// <summary>The card that plays the part of a rewarded advert: a poster for a thing that cats would buy.</summary>
public static class AdvertScreen
{
    public static SceneObject Build()
    {
        var popup = ScreenKit.NewPopup(Advertising.CardPopup, CanvasOrder.Advert);
        var card = popup.Dialog(title: null, width: 1120);
        card.Text("advert", 34).Bold().Colored(Look.Muted);
        AddPoster(card);
        var timer = card.Row("Timer").Across();
        timer.Icon(Icons.Gift, 48);
        // The initialiser also lays out the row: the bar is created first, so it stands between
        // the gift and the countdown.
        popup.Add(new AdvertCard
        {
            Progress = timer.ProgressBar("Progress", 0, Palette.Gold).Growing(),
            Countdown = timer.Figure("").Wide(48),
        });
        card.Paragraph("advert_reward_hint", 34).Colored(Look.Muted);
        popup.Buttons.Add(card.CloseButton());
        return popup.SceneObject;
    }

    static void AddPoster(StackLayout card)
    {
        var poster = card.Shape("Poster", Look.Tile, Color.Hex(0xC9E4FF), height: 520).Across();
        var box = poster.Shape("Sun", Look.Round, Palette.Cream, 340, 340).At(Anchor.Left, 50);
        box.Icon(Icons.Cat, 190, Color.Hex(0xF79A36)).CenteredOn(Anchor.Center, y: 44);
        // The cat reaches down to 44 - 95 = -51 and the carton up to -62 + 55 = -7, so they
        // overlap by 44 units and the order of adding matters.
        var carton = box.Shape("Carton", new RoundedSprite(14), Palette.Soil, 210, 110).CenteredOn(Anchor.Center, y: -62);
        carton.Icon(Icons.Paw, 52, Palette.Lane);
        box.Shape("Flap", new RoundedSprite(10), Palette.SoilDark, 240, 26).CenteredOn(Anchor.Center, y: -12);

        var words = poster.Column("Words", gap: 12).Wide(520).At(Anchor.Right, 44);
        words.Title("advert_product");
        words.Paragraph("advert_slogan");
    }
}
