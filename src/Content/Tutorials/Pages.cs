namespace Tumblecat.Content.Tutorials;

/// <summary>The clips that the states of a tutorial's overlay are made of.</summary>
public static class Pages
{
    /// <summary>Long enough that the click which brought a card up does not dismiss it as well.</summary>
    const float EntranceSeconds = 0.3f;

    /// <summary>Shows nothing, and leaves the game to the player.</summary>
    public static Clip Blank(string state, float seconds = 0) => new(state, seconds);

    /// <summary>Brings up a card; the game can be played beneath it.</summary>
    public static Clip Page(string state, string card, float seconds = EntranceSeconds) =>
        new Clip(state, seconds).Show(card).Swelling(card);

    /// <summary>A card that goes away by itself.</summary>
    public static Clip Aside(string state, string card, float seconds = 6) =>
        new Clip(state, seconds + EntranceSeconds).Show(card, until: seconds).Swelling(card);

    extension(Clip clip)
    {
        /// <summary>Keeps the pointer from all that has not been lifted above the mask.</summary>
        public Clip Masked() => clip.Show(TutorialOverlay.Mask);

        public Clip Dimmed() => clip.Masked().Show(TutorialOverlay.Veil);

        /// <summary>Pauses at its end until the mask is clicked.</summary>
        public Clip UntilClicked() => clip.Call(clip.Length, nameof(GuideBase.PauseAnim));

        Clip Swelling(string card) => clip.Scale(card, (0, 0.85f), (EntranceSeconds, 1, Ease.OutBack));
    }
}
