/*
 * Runs a timed card: Play shows the popup on the same object and starts CountDown, which updates
 * the slider and the label once a frame on unscaled time. Only a countdown that reaches its end
 * hides the popup and calls the reward.
 */
namespace Tumblecat.Engine.Adverts;

/// <summary>Counts down the popup that plays the part of a rewarded advert.</summary>
public sealed class AdvertCard : Component
{
    public const int Seconds = 3;

    public Slider Progress { get; set; } = null!;
    public Label Countdown { get; set; } = null!;

    internal void Play(Action reward)
    {
        var popup = Get<Popup>();
        popup.Show();
        Run(CountDown(popup, reward));
    }

    IEnumerable<Wait> CountDown(Popup popup, Action reward)
    {
        string[] numbers = [.. Enumerable.Range(0, Seconds + 1).Select(number => $"{number}")];
        for (var watched = 0f; watched < Seconds; watched += Clock.UnscaledDelta)
        {
            Progress.Share = watched / Seconds;
            // Rounding up shows 3 at the start and 1 at 2.5 seconds; 0 is not reached, because
            // watched stays below Seconds here.
            Countdown.Text = numbers[(int)MathF.Ceiling(Seconds - watched)];
            yield return Wait.NextFrame;
            // Checked after the wait, so a popup closed in the meantime ends the countdown without
            // a reward.
            if (!popup.IsVisible)
                yield break;
        }
        popup.Hide();
        reward();
    }
}
