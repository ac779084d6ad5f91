/*
 * Supplies the frosted card and the preference rows that PauseScreen and SettingScreen both build
 * on. The row methods extend PreferenceView and store each control in its fields, so the view of
 * either screen can be filled by the same code. The caller picks the column, and with it the place
 * on the card.
 */
namespace Tumblecat.Content.Screens;

/// <summary>The backdrop and the lines of settings that the pause and the settings screens have in common.</summary>
internal static class PreferenceRows
{
    public const float StepperWidth = 380, LineGap = 16;

    /// <summary>A dialog over the blurred scene; returns its card.</summary>
    public static StackLayout FrostedDialog(this View view, string? title, Sprite emblem, float width)
    {
        view.Add(new FrostpaneSourceControl());
        var card = view.Dialog(title, emblem, width: width, isFrosted: true).Padded(60, 34);
        card.Spacing = 14;
        card.CloseButton().Closes();
        return card;
    }

    extension(PreferenceView view)
    {
        public void AddSoundAndPicture(StackLayout column)
        {
            var audio = column.Setting("setting_audio", Icons.Sound);
            view.musicToggle = audio.IconToggle("Music", Icons.Music, Icons.Music, 80);
            view.soundToggle = audio.IconToggle("Sound", Icons.Sound, Icons.Mute, 80);

            (view.languageLeft, var language, view.languageRight) =
                column.Setting("setting_language", Icons.Language).Stepper("Language", StepperWidth);
            // The label follows a localized term, so it is kept in a local and not in a field of
            // the view as the quality label is.
            language.GetOrAddLocalize().SetTerm("language_name", LocalizeKey.FONT_REGULAR);
            (view.qualityBtnLeft, view.qualityTxt, view.qualityBtnRight) =
                column.Setting("setting_quality", Icons.Gem).Stepper("Quality", StepperWidth);
            view.effectToggle = column.Setting("setting_glow", Icons.Sparkle).Switch("Glow");
        }

        // Kept apart from AddSoundAndPicture because the settings screen puts this row in its
        // other column.
        public void AddStickSide(StackLayout column) =>
            view.joystickToggle = column.Setting("setting_left_stick", Icons.Paw).Switch("LeftStick");
    }
}
