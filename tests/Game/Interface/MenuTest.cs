using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

/// <summary>The base of tests that go through the menus of a level.</summary>
public abstract class MenuTest : GameTest
{
    protected static LevelManager Level => LevelManager.Instance;

    protected static PostProfile Looks => Camera.Main!.Get<PostVolume>().Profile;

    protected static bool IsShown(string view) => Views.Find(View.GeneralCategory, view)!.IsVisible;

    protected void PlayLane(EPlayMode mode = EPlayMode.Classic) => PlayLevel(Lane, mode);

    /// <summary>Clicks one button after the other, and lets what each opens or closes settle.</summary>
    protected void Go(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Click(button);
            Seconds(0.6f);
        }
    }

    static void Lane(LevelBuilder level)
    {
        var lane = level.Start().Straight(40);
        level.Goal(lane.End.Flag());
        level.Purge(lane.At(35).Rooster());
    }
}
