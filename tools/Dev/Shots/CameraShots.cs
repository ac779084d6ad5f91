/*
 * Steps through the camera yard with fixed waits between a key, a drag and a scroll, each view
 * carrying on from the one before, so a changed step alters the later pictures too.
 */
namespace Tumblecat.Dev.Shots;

/// <summary>The level camera's views, one after the other.</summary>
public sealed class CameraShots : ShotScript
{
    public override string Name => "camera";

    public override void Play(ShotDriver game)
    {
        game.Open("camera-yard");
        game.Seconds(1.6f);
        game.Take("overview");
        game.Seconds(1);
        game.Take("behind");
        game.Tap(Key.Space);
        game.Seconds(0.8f);
        game.Take("rolling");
        game.Drag(Display.Size / 2, Display.Size * new Vector2(0.9f, 0.55f));
        game.Scroll(1);
        game.Seconds(2);
        game.Take("turned");
    }
}
