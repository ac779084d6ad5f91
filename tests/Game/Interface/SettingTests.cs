/*
 * Checks that settings act at once, are stored on leaving, and are brought into range when the
 * stored value lies outside it. Some tests click through the pause and settings views, while
 * others write to the preferences or their store first and then read what is shown. The effects
 * are read from the sound, the display quality, the camera's profile and the view's own controls.
 */
using System.Text.Json;
using static MyGame.Preferences;

namespace Tumblecat.Tests.Game;

public sealed class SettingTests : MenuTest
{
    static Playlist Tune => AudioManager.FindPlaylist(ConstDefine.MusicPlaylist)!;

    [Fact]
    public void Settings_take_effect_at_once()
    {
        PlayLane();
        Go("Pause", "Music", "Sound", "Glow", "LeftStick", "LanguageRight", "QualityRight");
        Assert.Equal((0, 0, GraphicsQuality.Ultra), (Tune.Volume, AudioManager.MasterVolume, Display.Quality));
        Assert.True(Looks.Bloom.Active);
        Assert.True(Aiming.joystickScript.Rect.ScreenArea.Center.X > Display.Width / 2);
        Assert.Contains("Würfe bisher: 0", Texts);
        // At the last quality the pause switches its arrow off, while the settings view keeps the
        // arrow running but not usable.
        Assert.False(Stage.Find<PauseView>()!.qualityBtnRight.IsRunning);

        Go("AllSettings");
        Assert.True(Stage.Find<SettingView>()!.qualityBtnRight is { IsRunning: true, Interactable: false });
        // The second click on Glow and Sound turns them back, and the language moves on from
        // German to Spanish, the last one.
        Go("Glow", "Sound", "LanguageRight");
        Assert.Equal((false, 1, false), (Looks.Bloom.Active, AudioManager.MasterVolume, CanClick("LanguageRight")));
        Assert.Contains("Español", Texts);
    }

    [Fact]
    public void Settings_are_written_on_leaving_and_shown_as_they_are_stored()
    {
        (RotateSensitive, ZoomSensitive, MusicOn) = (1.5f, 0.5f, false);
        OpenMap();
        Go("Settings");
        var view = Stage.Find<SettingView>()!;
        // The view shows music as off because the preference says so, while the playlist itself is
        // still at full volume.
        Assert.Equal((1.5f, false, 1), (view.rotateSlider.Value, view.musicToggle.IsOn, Tune.Volume));

        Go("TurnReset", "Reverse", "Follow", "SeeThrough", "PreviewLeft", "PreviewLeft");
        Slide("PanSpeed", 1);
        // Resetting the turn speed brings back 1 and leaves the zoom speed at 0.5. The slider
        // takes a share of its range, so 1 on PanSpeed gives the upper end, 2.
        Assert.Equal((1, 1, 2, 0.5f), (view.rotateSlider.Value, RotateSensitive, PanSensitive, ZoomSensitive));
        Assert.Equal((true, false, false), (ReverseControl, CameraFollowRotate, ObscureDither));
        // Two clicks reach the lowest accuracy, where the left arrow goes dead.
        Assert.Equal((ESimulationAccuracy.Low, false), (SimulationAccuracy, CanClick("PreviewLeft")));

        Click("QualityLeft");
        Click("Done");
        // The file is read only after Done, since leaving the view is what writes it.
        var stored = JsonElement.Parse(File.ReadAllText(Path.Combine(Host.Current.UserFolder, PreferenceStore.FileName)));
        Assert.Equal((int)EGameQuality.Medium, stored.GetProperty("game_quality").GetInt32());
    }

    [Theory]
    [InlineData(9, -1, "Ultra", "Low")]
    [InlineData(-2, 3, "Low", "High")]
    public void A_setting_stored_beyond_its_steps_shows_as_the_nearest(int quality, int accuracy, string shown, string preview)
    {
        // Values go straight into the store, past the steps that the view would allow.
        PreferenceStore.SetInt("game_quality", quality);
        PreferenceStore.SetInt("simulation_accuracy", accuracy);
        OpenMap();
        Go("Settings");
        var view = Stage.Find<SettingView>()!;
        Assert.Equal((shown, preview), (view.qualityTxt.Text, view.simulationTxt.Text));
        // Each stored value lies beyond one end, so its sign tells which arrow still works: 9
        // shows as the last step and can only go left, -2 as the first and can only go right.
        Assert.Equal((quality > 0, quality < 0), (CanClick("QualityLeft"), CanClick("QualityRight")));
        Assert.Equal((accuracy > 0, accuracy < 0), (CanClick("PreviewLeft"), CanClick("PreviewRight")));
        Assert.Equal((GraphicsQuality)GameQuality, Display.Quality);
    }

    /// <summary>
    /// The range is 0.25 to 2: 50 reads as 2, -1 as 0.25, and 0.5 is left as it is.
    /// </summary>
    [Theory]
    [InlineData(50, 2)]
    [InlineData(-1, 0.25f)]
    [InlineData(0.5f, 0.5f)]
    public void A_sensitivity_stored_beyond_its_range_reads_as_the_nearest(float stored, float read)
    {
        foreach (var key in (string[])["rotate_sensitive", "pan_sensitive", "zoom_sensitive"])
            PreferenceStore.SetFloat(key, stored);

        Assert.Equal((read, read, read), (RotateSensitive, PanSensitive, ZoomSensitive));
    }

    [Fact]
    public void A_developer_can_switch_the_failure_look_on_and_off()
    {
        // Set before the level is played, so that the pause opened in it offers the switch for the
        // failure look.
        Boot.Instance.unlockAllLevel = true;
        PlayLane();
        Go("Pause", "FailureLook", "Resume");
        Assert.True(Looks.Vignette.Active && Looks.ColorAdjustment.Saturation < 0);
        Go("Pause", "FailureLook");
        Assert.Equal((false, 0), (Looks.Vignette.Active, Looks.ColorAdjustment.Saturation));
    }

    [Fact]
    public void A_click_beside_the_settings_chooses_no_level()
    {
        OpenMap();
        var (node, clicks) = (NodeOf(ELevel.Level_01), 0);
        SignalMgr.Instance.Subscribe<SelectLevelItem>(EGameEvent.ClickLevelItem, _ => clicks++);
        Go("Settings");
        // With the card hidden, the click on the level's node meets only what lies around the
        // card. The settings are still open and have to keep it from the map.
        Stage.Find<SettingView>()!.SceneObject.FindNamed("Card")!.SetActive(false);
        Click(Camera.Main!.ToScreen(node.Transform.Position).AsVector2());
        Seconds(1);
        Assert.Equal((0, false), (clicks, IsLoading));
    }

    [Fact]
    public void The_inventory_follows_the_glow_setting_as_it_changes()
    {
        var volume = Scene.Add("Lens").Add<PostVolume>();
        volume.SceneObject.Add<Misc.AdvancedEffectControl>();
        foreach (var isOn in (bool[])[true, false])
        {
            // No frame passes between the change and the check, so the control has to react to the
            // change itself.
            AdvancedEffect = isOn;
            Assert.Equal(isOn, volume.SharedProfile.Bloom.Active);
        }
    }
}
