/*
 * Walks through the menus in one continuous session, first in the lobby, then in a classic level
 * and last in a purge level. The order matters, because a click needs the view that the steps
 * before it left open. The local Show leaves its view open, while Visit presses Escape afterwards,
 * so that the next button of the pause view can be reached.
 */
namespace Tumblecat.Dev.Shots;

/// <summary>The settings in the lobby, and the pause view with all that opens from it.</summary>
public sealed class MenuShots : ShotScript
{
    public override string Name => "menus";

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        game.OpenMap();
        Show("Settings", "lobby-settings");
        Show("About", "credits");

        game.PlayLevel(ELevel.Level_03);
        game.Bowl(Vector3.Forward, 0.1f);
        Show("Pause", "pause");
        foreach (var (button, moment) in ((string, string)[])[("StepBack", "undo"), ("Restart", "restart"), ("Leave", "leave")])
            Visit(button, moment);
        Visit("AllSettings", "settings");
        // With the count at zero, a second visit to the same button shows the case where no undo
        // is left.
        LevelManager.Instance.RollbackCountLeft = 0;
        Visit("StepBack", "no-undo");

        Show("Photo", "photo");
        game.Click(Camera.Main!.ToScreen(Driver.LevelBall.Transform.Position).AsVector2());
        game.Seconds(1);
        game.Take("photo-focus");
        game.Click("Shutter");
        game.Seconds(2.5f);
        Show("Save", "photo-saved");
        Show("Share", "photo-shared");

        game.PlayLevel(ELevel.Level_03, EPlayMode.Purge);
        game.Seconds(3);
        Show("Pause", "pause-purge");
        game.Click("LeftStick");
        Show("Resume", "right-handed");

        void Show(string button, string moment)
        {
            game.Click(button);
            game.Seconds(0.6f);
            game.Take(moment);
        }

        void Visit(string button, string moment)
        {
            Show(button, moment);
            game.Tap(Key.Escape);
            game.Seconds(0.6f);
        }
    }
}
