/*
 * Gives menu tests a short level to play and quick ways to click through views and read the
 * camera's effects. Derived tests call PlayLane first, since the level, view and camera lookups
 * need a running level.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

/// <summary>The base of tests that go through the menus of a level.</summary>
public abstract class MenuTest : GameTest
{
    protected static LevelManager Level => LevelManager.Instance;

    protected static PostProfile Looks => Camera.Main!.Get<PostVolume>().Profile;

    protected static bool IsShown(string view) => Views.Find(View.GeneralCategory, view)!.IsVisible;

    protected void PlayLane(EPlayMode mode = EPlayMode.Classic) => PlayLevel(Lane, mode);

    protected void Go(params string[] buttons) => ClickThrough(0.6f, buttons);

    /// <summary>
    /// One lane serves every mode, with a flag at its end and a rooster shortly before it.
    /// </summary>
    static void Lane(LevelBuilder level)
    {
        var lane = level.Start().Straight(40);
        level.Goal(lane.End.Flag());
        level.Purge(lane.At(35).Rooster());
    }
}
