/*
 * Shows a second tip 2.8 s into the first and checks that it starts from the beginning, stays its
 * full time and lets the pointer through.
 */
using Tumblecat.Content.Screens;

namespace Tumblecat.Tests.Game;

public sealed class ToastTests : UiTest
{
    [Fact]
    public void ASecondTipReplacesTheFirstAndGetsItsFullTime()
    {
        Stage.LoadNow(new SceneRecipe("Toast", scene => Toast.AddTo(scene)));
        var toast = MessageTipManager.Instance;
        var (panel, rest) = (toast.canvasGroup, toast.canvasGroup.Rect.Position.Y);
        // With scaled time stopped, the tip can only move if it runs on unscaled time.
        Clock.Scale = 0;
        toast.CoinNotEnoughTip();
        Seconds(2.8f);

        toast.ShowTip("Second");
        Assert.Equal((0, rest - 100), (panel.Alpha, panel.Rect.Position.Y));
        // This is 5.2 s after the first tip began, yet the panel is fully shown.
        Seconds(2.4f);
        Assert.Equal((1, rest), (panel.Alpha, panel.Rect.Position.Y));
        Assert.Equal(["Second"], Texts);
        Assert.False(PointerRouter.IsOverInterface(panel.Rect.ScreenArea.Center));
        Seconds(0.7f);

        Assert.Equal((false, rest + 100), (panel.SceneObject.IsActive, panel.Rect.Position.Y));
    }
}
