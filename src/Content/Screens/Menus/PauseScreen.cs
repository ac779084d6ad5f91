/*
 * Builds the pause view on a canvas and wires it to the views that open from it. AddTo lays out
 * the card and passes one PauseView through the helpers, which store rows, labels and buttons in
 * its fields. AddFurtherViews comes last, because it hooks the other views to the panel of a
 * PauseView that has already been added. Buttons open settings and photo by name, and events bring
 * the pause view back.
 */
namespace Tumblecat.Content.Screens;

/// <summary>The pause view, and all the views that open from it.</summary>
public static class PauseScreen
{
    public const string ViewName = "Pause";

    public static PauseView AddTo(Component canvas)
    {
        var view = canvas.View(ViewName, BackResponse.Close);
        view.Add(new TimeStop());
        var card = view.FrostedDialog(title: null, Icons.Pause, width: 1560);
        var pause = new PauseView { levelNumTxt = card.Title() };
        AddProgress(card, pause);

        // The widths fill the card exactly: 780 + 64 + 596 = 1440, which is 1560 less 60 of
        // padding on either side. The footer repeats 780 and 596 so that its buttons line up with
        // the columns.
        var body = card.Row("Body", gap: 64).Padded(0, 8).Across();
        var settings = body.Column("Settings", PreferenceRows.LineGap).Wide(780);
        pause.AddSoundAndPicture(settings);
        pause.AddStickSide(settings);
        // The pattern also fails when there is no Boot, so the row is left out then too.
        if (Boot.Existing is { unlockAllLevel: true })
            settings.Setting("setting_failure_look", Icons.SadFace).Switch("FailureLook").onValueChanged.Add(pause.OnTestToggle);
        // The component joins its view here, before stepBackBtn and rollbackQuestion are set;
        // whatever runs on adding it cannot count on those two.
        AddWays(body.Column("Ways", gap: 16).Wide(596), view.Add(pause));

        var footer = card.Footer();
        footer.Button("AllSettings", "pause_all_settings", Tone.Quiet, Icons.Settings).Wide(780)
            .Closes().Opens(SettingScreen.ViewName);
        footer.Spacer();
        footer.Button("Resume", "pause_resume", Tone.Go, Icons.Play).Wide(596).Closes();

        AddFurtherViews(canvas, pause);
        return pause;
    }

    static void AddProgress(StackLayout card, PauseView pause)
    {
        var counts = card.Row("Counts", gap: 56);
        pause.classicPanel = counts.SceneObject;
        (pause.throwCntTxt, pause.dieCntTxt) = (Fact(counts, Icons.Ball), Fact(counts, Icons.Undo));
        var time = card.Row("Time");
        (pause.purgePanel, pause.purgeTimeTxt) = (time.SceneObject, Fact(time, Icons.Clock));
        card.Rule();

        static Label Fact(StackLayout line, Sprite icon)
        {
            var fact = line.Row("Fact", gap: 16);
            fact.Icon(icon, 38, Palette.Teal);
            return fact.Text(size: 36).Colored(Look.Muted);
        }
    }

    static void AddWays(StackLayout column, PauseView pause)
    {
        column.Button("Photo", "pause_photo", Tone.Reward, Icons.Camera).Across().Closes().Opens(PhotoScreen.ViewName);
        pause.stepBackBtn =
            column.Button("StepBack", "pause_step_back", Tone.Danger, Icons.Undo).Across().Calls(pause.AskBackToLastStep);
        // Unlike Photo, this button and Leave do not close the pause view, since their questions
        // lie over it.
        column.Button("Restart", "replay_agree", Tone.Quiet, Icons.Replay).Across().Opens(Confirmations.ReplayViewName);
        column.Button("Leave", "quit_agree", Tone.Quiet, Icons.Home).Across().Opens(Confirmations.QuitViewName);
    }

    /// <summary>The questions lie over the pause view; the settings and the photo take its place and lead back to it.</summary>
    static void AddFurtherViews(Component canvas, PauseView pause)
    {
        Confirmations.AddQuit(canvas);
        Confirmations.AddReplay(canvas);
        var rollback = Confirmations.AddRollback(canvas);
        rollback.okBtn.Calls(pause.Panel.Hide);
        pause.rollbackQuestion = rollback.Panel;

        foreach (var view in (View[])[SettingScreen.AddTo(canvas).Panel, PhotoScreen.AddTo(canvas).Panel])
        {
            view.Add(new TimeStop());
            // However the view was hidden, pause returns once the hiding has finished. The next
            // line covers the other direction: when pause starts to show, both views are told to
            // hide.
            view.HideFinished.Add(pause.Panel.Show);
            pause.Panel.ShowStarted.Add(view.Hide);
        }
        CreditScreen.AddTo(canvas);
    }
}
