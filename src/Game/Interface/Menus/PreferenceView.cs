/*
 * Keeps the controls of the shared settings in step with Preferences. OnAwake wires the arrows and
 * switchers once, OnEnterBegin loads the stored values into the controls, and OnLeaveBegin saves
 * the store. The handlers write a preference at once and, for sound, music, quality and language,
 * also apply it to the running game. Quality and language move through Stepped, and a refresh then
 * updates their arrows. Subclasses decide through OfferQualityStep what an arrow with nothing
 * beyond it looks like.
 */
using static MyGame.Preferences;

namespace MyGame;

/// <summary>The settings that the pause view and the settings view both offer. Each takes effect as it is changed.</summary>
public abstract class PreferenceView : GameUIView
{
    const float MusicFadeSeconds = 2;

    public Toggle musicToggle = null!, soundToggle = null!;
    public ToggleSwitcher joystickToggle = null!, effectToggle = null!;
    public Button languageLeft = null!, languageRight = null!, qualityBtnLeft = null!, qualityBtnRight = null!;
    public Label qualityTxt = null!;

    /// <summary>
    /// Gives -1 for a language that isn't in the list. The clamp in StepLanguage turns that into
    /// the first entry, whichever arrow is pressed.
    /// </summary>
    static int LanguageIndex => Translator.Languages.ToList().IndexOf(Translator.Language);

    public void OnToggleMusic(bool isOn)
    {
        MusicOn = isOn;
        AudioManager.FindPlaylist(ConstDefine.MusicPlaylist)?.FadeVolume(isOn ? 1 : 0, MusicFadeSeconds);
    }

    public void OnToggleSound(bool isOn)
    {
        SoundOn = isOn;
        AudioManager.MasterVolume = isOn ? 1 : 0;
    }

    public void OnLeftJoystick(bool isOn) => LeftJoystick = isOn;

    public void OnAdvancedEffectOn(bool isOn) => AdvancedEffect = isOn;

    public void OnQualityLeft() => StepQuality(-1);

    public void OnQualityRight() => StepQuality(1);

    public void LanguageLeft() => StepLanguage(-1);

    public void LanguageRight() => StepLanguage(1);

    /// <summary>One step on, but never out of the range.</summary>
    protected static int Stepped(int value, int step, int last) => Math.Clamp(value + step, 0, last);

    protected static void ShowKey(Label label, Enum value) =>
        label.GetOrAddLocalize().SetTerm(value.GetString(), LocalizeKey.FONT_REGULAR);

    /// <summary>Shows whether there is a further quality on an arrow's side.</summary>
    protected abstract void OfferQualityStep(Button arrow, bool isPossible);

    protected override void OnAwake()
    {
        qualityBtnLeft.OnClick.Listen(OnQualityLeft);
        qualityBtnRight.OnClick.Listen(OnQualityRight);
        languageLeft.OnClick.Listen(LanguageLeft);
        languageRight.OnClick.Listen(LanguageRight);
        joystickToggle.onValueChanged.Listen(OnLeftJoystick);
        effectToggle.onValueChanged.Listen(OnAdvancedEffectOn);
    }

    protected override void OnEnterBegin()
    {
        (musicToggle.IsOn, soundToggle.IsOn) = (MusicOn, SoundOn);
        // Attached only after the values are set, so opening the view starts no music fade.
        // OnLeaveBegin detaches both again, or the next entry would notify them and add them
        // twice. The switchers stay wired from OnAwake and are therefore set without notification.
        musicToggle.ValueChanged.Listen(OnToggleMusic);
        soundToggle.ValueChanged.Listen(OnToggleSound);
        joystickToggle.SetIsOnWithoutNotify(LeftJoystick);
        effectToggle.SetIsOnWithoutNotify(AdvancedEffect);
        RefreshQuality();
        RefreshLanguage();
    }

    protected override void OnLeaveBegin()
    {
        musicToggle.ValueChanged.StopListening(OnToggleMusic);
        soundToggle.ValueChanged.StopListening(OnToggleSound);
        PreferenceStore.Save();
    }

    void StepQuality(int step)
    {
        // At Ultra a step to the right is clamped back to Ultra.
        GameQuality = (EGameQuality)Stepped((int)GameQuality, step, (int)EGameQuality.Ultra);
        RefreshQuality();
    }

    void RefreshQuality()
    {
        var quality = GameQuality;
        OfferQualityStep(qualityBtnLeft, quality > EGameQuality.Low);
        OfferQualityStep(qualityBtnRight, quality < EGameQuality.Ultra);
        ShowKey(qualityTxt, quality);
        // This also runs on every entry, so the display is touched only when the quality differs.
        // The cast relies on both enums using the same numbers for the same levels.
        if (Display.Quality == (GraphicsQuality)quality)
            return;
        Display.Quality = (GraphicsQuality)quality;
        GameLog.Log($"Set quality {quality}");
    }

    void StepLanguage(int step)
    {
        // One value goes to both the preference and the translator. With three languages and the
        // last one shown, index 2 plus 1 is clamped to 2, so nothing changes.
        Translator.Language = Language = Translator.Languages[Stepped(LanguageIndex, step, Translator.Languages.Count - 1)];
        RefreshLanguage();
    }

    void RefreshLanguage()
    {
        // The arrows are disabled at the ends of the list: with three languages, left at index 0
        // and right at index 2.
        languageLeft.Interactable = LanguageIndex > 0;
        languageRight.Interactable = LanguageIndex < Translator.Languages.Count - 1;
    }
}
