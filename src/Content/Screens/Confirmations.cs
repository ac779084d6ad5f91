/*
 * Builds the views that ask before quitting, replaying or rolling back. All three go through Add,
 * which makes the dialog, wires Cancel to hide the view and returns the agreeing button with no
 * click wired. Each caller then adds its own component to the view and hands it that button.
 */
namespace Tumblecat.Content.Screens;

/// <summary>The views that ask before a level's progress is given up.</summary>
public static class Confirmations
{
    public const string QuitViewName = "Quit", ReplayViewName = "ReplayConfirm", RollbackViewName = "RollbackConfirm";

    public static QuitView AddQuit(Component canvas)
    {
        var (view, agree) = Add(canvas, QuitViewName, Icons.Home, "quit_title", "quit_question", "quit_agree");
        return view.Add(new QuitView { quitBtn = agree });
    }

    public static ReplayConfirmView AddReplay(Component canvas)
    {
        var (view, agree) = Add(canvas, ReplayViewName, Icons.Replay, "replay_title", "replay_question", "replay_agree");
        return view.Add(new ReplayConfirmView { replayBtn = agree });
    }

    public static RollbackConfirmView AddRollback(Component canvas)
    {
        var (view, agree) = Add(canvas, RollbackViewName, Icons.Undo, "rollback_title", "rollback_question", "rollback_agree");
        // Here agreeing also hides the view, while the quit and replay buttons get no click action
        // from this class.
        return view.Add(new RollbackConfirmView { okBtn = agree.Closes() });
    }

    /// <summary>A question with a button named "Cancel" that closes it and one named "Confirm" for the caller to wire.</summary>
    public static (View View, Button Agree) Add(
        Component canvas, string name, Sprite emblem, string title, string question, string agree)
    {
        var view = canvas.View(name, BackResponse.Close);
        var card = view.Dialog(title, emblem, Tone.Danger);
        card.Paragraph(question).Colored(Look.Muted);
        var footer = card.Footer();
        // Closes looks upwards for the enclosing panel when it is called, so the button must
        // already be in the view.
        footer.Button("Cancel", "cancel", Tone.Quiet).Growing().Closes();
        return (view, footer.Button("Confirm", agree, Tone.Danger).Growing());
    }
}
