/*
 * Plays through the HUD in four tours, classic, failure, purge and treasure hunt, and hands the
 * name of each moment to a callback. Tour needs only a Driver and that callback, so it can run
 * without taking pictures, while Play passes in Take. Each tour enters the HUD yard anew and then
 * clicks, throws and waits in an order that matters, since a view opens out of the state that the
 * steps before it left.
 */
using Tumblecat.Content.Screens;
using Tumblecat.Dev.Scenes;

namespace Tumblecat.Dev.Shots;

/// <summary>The aim controls, and the HUD of each play mode with its panels and popups.</summary>
public sealed class HudShots : ShotScript
{
    /// <summary>
    /// The time a panel gets to open before it is looked at, or to close before the next click.
    /// </summary>
    const float PanelSeconds = 0.6f;

    public override string Name => "hud";

    static LevelManager Level => LevelManager.Instance;

    /// <summary>Plays through all of it from the lobby, and stops to look at each moment.</summary>
    public static void Tour(Driver game, Action<string> look)
    {
        TourClassic(game, look);
        TourFailure(game, look);
        TourPurge(game, look);
        TourTreasureHunt(game, look);
    }

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        Tour(game, game.Take);
    }

    static void TourClassic(Driver game, Action<string> look)
    {
        HudYard.Enter(game);
        SavePoorRecord();
        game.Seconds(5);
        look("classic");
        game.Aim(new Vector3(0.07f, 0, 1), 0.95f);
        look("aiming");
        game.MoveTo(Driver.Aiming.canclePanMoveDot.Rect.ScreenArea.Center);
        game.Seconds(0.3f);
        look("cancel");
        game.Throw(Vector3.Forward, 0.66f);
        game.Until(() => Level.TotalStrikeCount > 0);
        game.Seconds(0.5f);
        look("strike");

        // The question is opened directly and not through a button, but only once the cat can be
        // thrown again.
        game.Until(() => Driver.CanAim);
        Views.Show(Confirmations.RollbackViewName);
        Settle(game, look, "rollback-question");
        game.Click("RollbackConfirm/Confirm");
        Settle(game, look, "rollback");

        // The direction is measured from the start, so it leads to the flag only because the
        // rollback has taken the cat back there.
        game.Throw(HudYard.Flag - HudYard.Start, 0.55f);
        AwaitStatistics(game);
        look("classic-statistics");
        game.Click("Double");
        game.Seconds(0.35f);
        look("doubled");
    }

    static void TourFailure(Driver game, Action<string> look)
    {
        // Starve changes the level so that one weak throw ends it for want of throws, which is
        // what brings up the offer to buy more.
        HudYard.Enter(game, change: HudYard.Starve);
        game.Throw(Vector3.Left, 0.2f);
        game.Until(() => Level.IsLevelFailed);
        Settle(game, look, "no-throws");
        game.Click("BuyThrows");
        Settle(game, look, "buy-throws");
        game.Click("Pay");
        game.Until(() => Driver.CanAim);

        // The bought throws make a second failure possible: the same direction at full strength
        // loses the level in another way.
        game.Throw(Vector3.Left, 1);
        game.Until(() => Level.IsLevelFailed);
        Settle(game, look, "lost");
        ShowOffer(game, look, "WatchAd", "advert-rollback");
        ShowOffer(game, look, "BuyRollback", "buy-rollback");
    }

    static void TourPurge(Driver game, Action<string> look)
    {
        // Off for the purge picture only, and set back to true before the treasure hunt, as the
        // preference outlives the level.
        Preferences.LeftJoystick = false;
        HudYard.Enter(game, EPlayMode.Purge);
        game.Aim(new Vector3(-1, 0, 2), 0.5f);
        look("purge");
        game.CancelAim();
        Preferences.LeftJoystick = true;
        // Ends the level by a direct call, so the statistics do not depend on how the mode is won.
        Level.LevelSuccess();
        AwaitStatistics(game);
        look("purge-statistics");
    }

    static void TourTreasureHunt(Driver game, Action<string> look)
    {
        HudYard.Enter(game, EPlayMode.TreasureHunt);
        game.Throw(HudYard.Treasure - HudYard.Start, 0.25f);
        game.Until(() => Driver.CanAim);
        game.Aim(new Vector3(1, 0, 1), 0.6f, upRatio: 0.8f);
        look("treasure");
        game.CancelAim();
        ShowOffer(game, look, "TreasureTip", "treasure-tip");
        Level.LevelSuccess();
        AwaitStatistics(game);
        look("treasure-statistics");
    }

    /// <summary>So that the statistics have a record to beat.</summary>
    static void SavePoorRecord() =>
        Driver.Levels.FinishCurrentLevel(new() { levelName = Driver.Levels.LevelSceneName, ThrowCount = 9, time = 99 });

    /// <summary>
    /// Opens an offer and closes it again with Escape, so the view beneath is back for the next
    /// button to be clicked.
    /// </summary>
    static void ShowOffer(Driver game, Action<string> look, string button, string moment)
    {
        game.Click(button);
        Settle(game, look, moment);
        game.Tap(Key.Escape);
        game.Seconds(PanelSeconds);
    }

    static void Settle(Driver game, Action<string> look, string moment)
    {
        game.Seconds(PanelSeconds);
        look(moment);
    }

    /// <summary>
    /// The Double button can be clicked only once the statistics are up, and two more seconds pass
    /// before they are looked at.
    /// </summary>
    static void AwaitStatistics(Driver game)
    {
        game.Until(() => game.CanClick("Double"));
        game.Seconds(2);
    }
}
