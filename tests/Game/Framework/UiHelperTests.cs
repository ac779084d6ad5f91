/*
 * Checks helpers of the interface: the screen fitting, the sliding switch, the toggle view and the
 * world space overlay. Each test builds one control on a canvas, changes it by code or by a click,
 * and compares what is shown with the state that was set.
 */
using Tumblecat.Content.Screens;

namespace Tumblecat.Tests.Game;

public sealed class UiHelperTests : UiTest
{
    /// <summary>
    /// The picture keeps the screen's shape in even numbers: 1921 x 1080 brought to a height of 960
    /// gives 1707.6, hence 1708. A size of 0 means that no resolution is requested. The scale is
    /// the smaller of width / 1920 and height / 1080, so 1080 x 2340 gives 0.5625.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 2080, 960, 1)]
    [InlineData(2562, 1440, 1708, 960, 1440 / 1080f)]
    [InlineData(1921, 1080, 1708, 960, 1)]
    [InlineData(1080, 2340, 640, 1386, 1080 / 1920f)]
    [InlineData(800, 600, 0, 0, 800 / 1920f)]
    public void ALargeScreenGetsASmallerPicture(int width, int height, int pictureWidth, int pictureHeight, float scale)
    {
        Display.Resize(width, height);

        var fix = Screen(canvas => canvas.Add(new CanvasScreenAutoFix()));

        Assert.Equal((pictureWidth, pictureHeight), Display.RequestedResolution ?? (0, 0));
        // Only the picture shrinks; the display keeps its width.
        Assert.Equal((width, ScaleMode.Constant), (Display.Width, fix.canvasScaler.Mode));
        Assert.Equal(scale, fix.Get<Canvas>().Scale, 1e-4f);
    }

    [Fact]
    public void ASwitchSlidesInThePauseAndTellsOnlyOfAnnouncedChanges()
    {
        var toggle = Screen(canvas => canvas.Switch("Switch"));
        toggle.LerpSwitch = 3;
        List<bool> told = [];
        toggle.onValueChanged.Listen(told.Add);
        Clock.Scale = 0;

        toggle.SetIsOnWithoutNotify(true);
        // The switch is already on, so this changes nothing and must not be announced. Of all the
        // changes only the click is told.
        toggle.isOn = true;
        Assert.Same(Icons.Check, toggle.iconImg!.Sprite);
        // It has left the off position but not passed the middle, so it slides instead of jumping.
        Assert.InRange(toggle.Switcher.Position.X, toggle.IsOffPosition.X + 1, 0);
        Seconds(4);
        Assert.Equal((toggle.IsOnPosition, toggle.backgroundOnColor), (toggle.Switcher.Position, toggle.backgroundImg!.Color));

        Click("Switch");
        Assert.Equal([false], told);
    }

    [Fact]
    public void ASwitchThatIsSetWhileOffCatchesUpWhenItIsShown()
    {
        var toggle = Screen(canvas => canvas.Switch("Switch")).Hidden();

        toggle.isOn = true;
        Seconds(1);
        // An inactive switch does not move; the slide has to happen once it is shown.
        Assert.Equal(toggle.IsOffPosition, toggle.Switcher.Position);

        toggle.SceneObject.SetActive(true);
        Seconds(1);
        Assert.Equal(toggle.IsOnPosition, toggle.Switcher.Position);
    }

    [Fact]
    public void AToggleViewShowsItsStateEvenWhenSetSilently()
    {
        var toggle = Screen(canvas => canvas.SwapToggle("View", Icons.Cat, Icons.Globe));
        var (lit, plain, extra) = (Scene.Add("Lit"), Scene.Add("Plain"), Scene.Add("Extra"));
        // Keeps the icon swap as the first entry and adds the two other kinds, a pair of objects
        // that take turns and a single one that is shown while on.
        toggle.transitionDefine =
        [
            toggle.transitionDefine![0],
            new() { highLight = lit, normal = plain },
            new() { Transition = ToggleView.ToggleTransition.GameObjectActive, target = extra },
        ];
        object Looks() => (toggle.transitionDefine[0].targetImage!.Sprite, lit.IsActive, plain.IsActive, extra.IsActive);

        Click("View");
        Assert.Equal((Icons.Cat, true, false, true), Looks());
        toggle.SetWithoutNotify(false);
        Assert.Equal((Icons.Globe, false, true, false), Looks());
    }

    [Fact]
    public void AnOverlayGivesItsGraphicsOneSharedCopyAndSkipsOneWithoutMaterial()
    {
        var sign = Scene.Add("Post").WorldCanvas("Sign", 400, 100, worldWidth: 2);
        var (icon, text) = (sign.Icon(Icons.Flag), sign.Figure("3").Hidden());
        // Has no material to copy, so the overlay must report it and still treat the others, the
        // hidden figure included.
        sign.Shape("Bare", null, Color.White).Material = null;

        sign.Add(new WorldSpaceOverlayUI());
        Frames();

        Assert.Equal(DepthTest.Always, icon.Material!.DepthTest);
        Assert.Same(icon.Material, text.Material);
        ExpectError("WorldSpaceOverlayUI: skipping target without material Bare.Image");
    }
}
