/*
 * Builds the settings view: a frosted card with two columns of controls and a footer. AddTo
 * creates one SettingView, the helpers store the controls in its fields, and it joins the view
 * last, when they are all filled. The rows shared with the pause view come from PreferenceRows;
 * the rest are made here.
 */
namespace Tumblecat.Content.Screens;

/// <summary>Every setting on one card: sound and picture on the left, the controls on the right.</summary>
public static class SettingScreen
{
    public const string ViewName = "Setting";

    /// <summary>
    /// Two columns and the gap of 80 between them make 1640, which is the card's 1760 less 60 of
    /// padding on either side.
    /// </summary>
    const float ColumnWidth = 780;

    /// <summary>Add the credits to the canvas after it, so that they open over it.</summary>
    public static SettingView AddTo(Component canvas)
    {
        var view = canvas.View(ViewName, BackResponse.Close);
        var card = view.FrostedDialog("setting_title", Icons.Settings, width: 1760);
        // FrostedDialog must have run before this, as it brings the BlurredImage that is looked up
        // here. If none were found, reading its SceneObject would throw.
        var settings = new SettingView { maskGo = view.SceneObject.FindBelow<BlurredImage>()!.SceneObject };

        var body = card.Row("Body", gap: 80);
        AddPicture(body.Column("Picture", PreferenceRows.LineGap).Wide(ColumnWidth), settings);
        AddControls(body.Column("Controls", PreferenceRows.LineGap).Wide(ColumnWidth), settings);

        var footer = card.Footer();
        // Opens the credits without closing this view, so they lie over it.
        settings.creditBtn = footer.Button("About", "setting_credits", Tone.Quiet, Icons.Info).Opens(CreditScreen.ViewName);
        settings.reviewBtn = footer.Button("Rate", "setting_rate", Tone.Reward, Icons.Star);
        footer.Spacer();
        footer.Button("Done", "setting_done", Tone.Go, Icons.Check).Wide(420).Closes();
        return view.Add(settings);
    }

    static void AddPicture(StackLayout column, SettingView settings)
    {
        settings.AddSoundAndPicture(column);
        settings.obscureDitherToggle = column.Setting("setting_see_through", Icons.Eye).Switch("SeeThrough");
        (settings.simulationBtnLeft, settings.simulationTxt, settings.simulationBtnRight) =
            column.Setting("setting_preview", Icons.Focus).Stepper("Preview", PreferenceRows.StepperWidth);
    }

    static void AddControls(StackLayout column, SettingView settings)
    {
        settings.AddStickSide(column);
        settings.reverseControlToggle = column.Setting("setting_reverse", Icons.Hand).Switch("Reverse");
        settings.cameraFollowRotateToggle = column.Setting("setting_follow", Icons.Globe).Switch("Follow");
        (settings.rotateSlider, settings.rotateReset) = Sensitivity(column.Setting("setting_turn", Icons.Replay), "Turn");
        (settings.panSlider, settings.panReset) = Sensitivity(column.Setting("setting_pan", Icons.Move), "Pan");
        (settings.zoomSlider, settings.zoomReset) = Sensitivity(column.Setting("setting_zoom", Icons.Zoom), "Zoom");
    }

    /// <summary>
    /// Makes one slider with its reset button and returns both for the caller to store. The name
    /// keeps the objects apart: "Turn" gives "TurnSpeed" and "TurnReset". All sliders made here
    /// share the limits from Preferences.
    /// </summary>
    static (Slider Slider, Button Reset) Sensitivity(StackLayout line, string name)
    {
        var slider = line.Slider($"{name}Speed", 290);
        (slider.Max, slider.Min) = (Preferences.MostSensitivity, Preferences.LeastSensitivity);
        return (slider, line.RoundButton($"{name}Reset", Icons.Undo, Tone.Quiet, 72));
    }
}
