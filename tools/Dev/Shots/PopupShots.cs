/*
 * Photographs popups over the "dialogs" scene, without booting the lobby. Each popup is fetched by
 * name, given its labels where it needs them, shown, and given half a second before the picture.
 * The last one leads on to the advert by a click.
 */
namespace Tumblecat.Dev.Shots;

/// <summary>The popups that any scene may fetch, the notices about the saves among them, and the advert card.</summary>
public sealed class PopupShots : ShotScript
{
    public override string Name => "popup";

    public override void Play(ShotDriver game)
    {
        game.Open("dialogs");
        foreach (var name in (string[])[ConstDefine.Popups.CommonPopup, ConstDefine.Popups.WatchAd])
        {
            var popup = Popup.Fetch(name);
            popup.SetLabels(name == ConstDefine.Popups.WatchAd ? "" : Translator.Get("newcharacter_unlock"));
            popup.Show();
            game.Seconds(0.5f);
            game.Take(name.ToLowerInvariant());
            // Hidden without delay, so that this popup is not still in view when the next is
            // photographed.
            popup.HideAtOnce();
        }

        // Where the game keeps a player's files when nothing says otherwise.
        var folder = Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Tumblecat");
        foreach (var (moment, term) in new[] { ("refused", "save_refused"), ("unreadable", "save_unreadable") })
        {
            var notice = Popup.Fetch(ConstDefine.Popups.Notice);
            notice.SetLabels(Translator.Get(term), folder);
            notice.Show();
            game.Seconds(0.5f);
            game.Take($"notice-{moment}");
            notice.HideAtOnce();
        }

        // The coin popup stays open, because the button that leads to the advert is clicked while
        // it shows.
        Popup.Fetch(ConstDefine.Popups.BuyCoin).Show();
        game.Seconds(0.5f);
        game.Take("coins");
        game.Click("FreeCoins");
        game.Seconds(1.2f);
        game.Take("advert");
    }
}
