namespace Tumblecat.Dev.Shots;

/// <summary>The popups that any scene may fetch, and the advert card.</summary>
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
            popup.HideAtOnce();
        }

        Popup.Fetch(ConstDefine.Popups.BuyCoin).Show();
        game.Seconds(0.5f);
        game.Take("coins");
        game.Click("FreeCoins");
        game.Seconds(1.2f);
        game.Take("advert");
    }
}
