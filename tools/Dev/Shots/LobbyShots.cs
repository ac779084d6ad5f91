/*
 * Goes from the splash to the loading view in one run, with a set wait before each picture. The
 * waits add up: the motto comes 3.4 seconds in, the flight 5.6 and the title 10.6, so changing one
 * shifts those after it.
 */
namespace Tumblecat.Dev.Shots;

/// <summary>The lobby as a new player finds it, from the splash to the loading view.</summary>
public sealed class LobbyShots : ShotScript
{
    public override string Name => "lobby";

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        TakeAfter(1, "splash");
        TakeAfter(2.4f, "motto");
        TakeAfter(2.2f, "flight");
        TakeAfter(5, "title");
        game.OpenMap();
        TakeAfter(4, "map");
        game.ClickNode(ELevel.Level_02);
        TakeAfter(0, "unlock");
        // Closes the view that the node opened, so that the next click reaches the map.
        game.Tap(Key.Escape);
        game.Seconds(0.5f);
        game.Click("Credits");
        TakeAfter(1, "credits");
        game.Tap(Key.Escape);
        game.Seconds(0.5f);
        game.ClickNode(ELevel.Level_03);
        TakeAfter(0, "locked");
        game.ClickNode(ELevel.Level_01);
        TakeAfter(1, "selected");
        Views.Show(LoadingView.ViewName);
        TakeAfter(1, "loading");

        void TakeAfter(float seconds, string moment)
        {
            game.Seconds(seconds);
            game.Take(moment);
        }
    }
}
