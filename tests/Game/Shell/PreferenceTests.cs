/*
 * Checks the defaults of the player's settings, the order of storing and announcing them, and when
 * they reach the disk. Settings are written through Preferences, or through PreferenceStore by key
 * where a test needs a value that the properties would not store.
 */
using static MyGame.Preferences;

namespace Tumblecat.Tests.Game;

public sealed class PreferenceTests : EngineTest
{
    static string OnDisk => Path.Combine(Host.Current.UserFolder, PreferenceStore.FileName);

    [Fact]
    public void AFreshInstallReadsTheUsualSettingsAndOnlyAOneSwitchesSomeOn()
    {
        Assert.Equal((true, true, true, false, false), (MusicOn, SoundOn, LeftJoystick, AdvancedEffect, ReverseControl));
        Assert.Equal((EGameQuality.High, ESimulationAccuracy.High), (GameQuality, SimulationAccuracy));
        Assert.Equal((false, false, false), (Rated, CaptureModeUnlock, TreasureModeUnlock));
        Assert.Equal((true, true), (ObscureDither, CameraFollowRotate));
        Assert.Equal((1f, 1f, 1f), (RotateSensitive, PanSensitive, ZoomSensitive));
        Assert.Equal(Translator.DeviceLanguage, Language);

        // A 2 tells the two kinds of switch apart: music is on only at exactly 1, while reversed
        // control is on at 2 as well.
        PreferenceStore.SetInt("music_on", 2);
        PreferenceStore.SetInt("reverse_control", 2);
        Assert.Equal((false, true), (MusicOn, ReverseControl));
    }

    [Fact]
    public void AdvancedEffectsAreAnnouncedBeforeTheyAreStoredAndFadingAfter()
    {
        List<bool> read = [];
        // The listener notes the announced value and then the stored one, which is still the old
        // false at that moment.
        SignalMgr.Instance.Subscribe<bool>(EGameEvent.OnAdvancedEffect, on => read.AddRange(on, Preferences.AdvancedEffect));
        SignalMgr.Instance.Subscribe(EGameEvent.ObscureDitherChange, () => read.Add(Preferences.ObscureDither));

        (Preferences.AdvancedEffect, Preferences.ObscureDither) = (true, false);

        // In order: the effect announced as true, its stored value still false, and the dither
        // already stored as false.
        Assert.Equal([true, false, false], read);
    }

    [Fact]
    public void ARatingIsWrittenAtOnceAndForGoodAndOtherSettingsSoonAfter()
    {
        Preferences.Rated = true;
        // Taking a rating back has no effect, so Rated stays true.
        Preferences.Rated = false;
        Preferences.MusicOn = false;
        Assert.True(Preferences.Rated);
        Assert.Contains("rate_game", File.ReadAllText(OnDisk));
        Assert.DoesNotContain("music_on", File.ReadAllText(OnDisk));

        // Other settings are written after a delay, so the game has to run on before the file
        // holds them.
        Seconds(3);
        Assert.Contains("music_on", File.ReadAllText(OnDisk));
    }
}
