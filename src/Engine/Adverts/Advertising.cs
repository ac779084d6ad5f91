namespace Tumblecat.Engine.Adverts;

/// <summary>Stands in for an advert network: interstitials are skipped, and a rewarded advert is a card of our own.</summary>
public static class Advertising
{
    /// <summary>The name of the popup that carries the <see cref="AdvertCard"/>.</summary>
    public const string CardPopup = "Advert";

    public static bool IsShowing => Views.All.Any(panel => panel.IsVisible && panel.Find<AdvertCard>() is not null);

    public static void ShowInterstitial(string reason) => Log.Info($"Interstitial advert skipped: {reason}");

    /// <summary>Rewards once the card has run to its end, and not if it is closed before. Only one runs at a time.</summary>
    public static void ShowRewarded(string reason, Action reward)
    {
        if (IsShowing)
            return;
        Log.Info($"Rewarded advert shown: {reason}");
        Popup.Fetch(CardPopup).Get<AdvertCard>().Play(reward);
    }
}
