using Tumblecat.Content.Screens;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Support;

/// <summary>The base of tests that put controls on a screen of 1920 by 1080, where a canvas unit is a pixel.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = new(960, 540);

    protected UiTest()
    {
        Display.Resize(1920, 1080);
        SoundBank.Register();
        CommonPopups.Register();
    }

    /// <summary>Builds on a canvas in a scene of its own, as content does, and runs the first frame.</summary>
    protected T Screen<T>(Func<Canvas, T> build, int order = 0)
    {
        T built = default!;
        Stage.LoadNow(new SceneRecipe("Screen", scene => built = build(scene.Canvas("Canvas", order))), LoadMode.Additive);
        Frames();
        return built;
    }
}
