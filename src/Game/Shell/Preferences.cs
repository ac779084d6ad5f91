namespace MyGame;

/// <summary>The player's settings. Nothing is cached, so what one view writes every reader sees at once.</summary>
public static class Preferences
{
    /// <summary>How far the sensitivities of the camera's controls go, down and up.</summary>
    public const float LeastSensitivity = 0.25f, MostSensitivity = 2;

    public enum EGameQuality
    {
        [Extend("quality_low")] Low,
        [Extend("quality_medium")] Medium,
        [Extend("quality_high")] High,
        [Extend("quality_ultra")] Ultra,
    }

    public enum ESimulationAccuracy
    {
        [Extend("simulation_accuracy_low")] Low,
        [Extend("simulation_accuracy_medium")] Medium,
        [Extend("simulation_accuracy_high")] High,
    }

    public static bool MusicOn
    {
        get => IsOne("music_on", byDefault: true);
        set => SetFlag("music_on", value);
    }

    public static bool SoundOn
    {
        get => IsOne("sound_on", byDefault: true);
        set => SetFlag("sound_on", value);
    }

    public static bool LeftJoystick
    {
        get => IsOne("left_joystick", byDefault: true);
        set => SetFlag("left_joystick", value);
    }

    /// <summary>Its listeners hear of a change before it is stored, so they must go by the payload.</summary>
    public static bool AdvancedEffect
    {
        get => IsOne("advanced_effect", byDefault: false);
        set
        {
            SignalMgr.Instance.Raise(EGameEvent.OnAdvancedEffect, value);
            SetFlag("advanced_effect", value);
        }
    }

    /// <summary>A stored value beyond the steps, from an older or a hand-edited file, reads as the nearest step.</summary>
    public static EGameQuality GameQuality
    {
        get => (EGameQuality)Step("game_quality", (int)EGameQuality.High, (int)EGameQuality.Ultra);
        set => PreferenceStore.SetInt("game_quality", (int)value);
    }

    /// <summary>Read as the nearest step, like <see cref="GameQuality"/>.</summary>
    public static ESimulationAccuracy SimulationAccuracy
    {
        get => (ESimulationAccuracy)Step("simulation_accuracy", (int)ESimulationAccuracy.High, (int)ESimulationAccuracy.High);
        set
        {
            PreferenceStore.SetInt("simulation_accuracy", (int)value);
            SignalMgr.Instance.Raise(EGameEvent.SimulationAccuracyChange);
        }
    }

    /// <summary>The player has been asked to rate the game. It cannot be taken back.</summary>
    public static bool Rated
    {
        get => IsNotZero("rate_game");
        set
        {
            if (!value)
                return;
            SetFlag("rate_game", true);
            PreferenceStore.Save();
        }
    }

    public static string Language
    {
        get => PreferenceStore.GetString("current_language", Translator.DeviceLanguage);
        set => PreferenceStore.SetString("current_language", value);
    }

    /// <summary>The opening of the purge mode has been announced. Whether it is open is decided by progress.</summary>
    public static bool CaptureModeUnlock
    {
        get => IsNotZero("capturemode_unlock");
        set => SetFlag("capturemode_unlock", value);
    }

    /// <summary>The opening of the treasure hunt has been announced.</summary>
    public static bool TreasureModeUnlock
    {
        get => IsNotZero("treasuremode_unlock");
        set => SetFlag("treasuremode_unlock", value);
    }

    public static bool ReverseControl
    {
        get => IsNotZero("reverse_control");
        set => SetFlag("reverse_control", value);
    }

    public static float RotateSensitive
    {
        get => Sensitivity("rotate_sensitive");
        set => PreferenceStore.SetFloat("rotate_sensitive", value);
    }

    public static float PanSensitive
    {
        get => Sensitivity("pan_sensitive");
        set => PreferenceStore.SetFloat("pan_sensitive", value);
    }

    public static float ZoomSensitive
    {
        get => Sensitivity("zoom_sensitive");
        set => PreferenceStore.SetFloat("zoom_sensitive", value);
    }

    /// <summary>Whatever hides the ball fades.</summary>
    public static bool ObscureDither
    {
        get => IsOne("obscure_dither", byDefault: true);
        set
        {
            SetFlag("obscure_dither", value);
            SignalMgr.Instance.Raise(EGameEvent.ObscureDitherChange);
        }
    }

    /// <summary>The camera turns with the ball's gravity.</summary>
    public static bool CameraFollowRotate
    {
        get => IsOne("camera_follow_rotate", byDefault: true);
        set
        {
            SetFlag("camera_follow_rotate", value);
            SignalMgr.Instance.Raise(EGameEvent.CameraFollowRotateChange);
        }
    }

    static bool IsOne(string key, bool byDefault) => PreferenceStore.GetInt(key, byDefault ? 1 : 0) == 1;

    /// <summary>The steps of a setting run from 0 to the last.</summary>
    static int Step(string key, int byDefault, int last) => Math.Clamp(PreferenceStore.GetInt(key, byDefault), 0, last);

    static bool IsNotZero(string key) => PreferenceStore.GetInt(key) != 0;

    static float Sensitivity(string key) => Math.Clamp(PreferenceStore.GetFloat(key, 1), LeastSensitivity, MostSensitivity);

    static void SetFlag(string key, bool on) => PreferenceStore.SetInt(key, on ? 1 : 0);
}
