/*
 * Follows panels through showing, hiding, unloading, named events and the way back. Recorder
 * writes down the moments a view reports, so one string comparison checks their number and their
 * order. Seconds lets transitions finish, while ShowAtOnce skips them.
 */
using Tumblecat.Content.Screens;

namespace Tumblecat.Tests.Engine;

public sealed class ViewTests : UiTest
{
    [Fact]
    public void EachMomentComesOnceEvenInThePause()
    {
        var hooks = Screen(canvas => canvas.View("Menu").Add(new Recorder()));
        // Stops game time, so the transitions below can finish only if they run on real time.
        Clock.Scale = 0;
        Assert.False(hooks.SceneObject.IsActive);

        Views.Show("Menu");
        // Repeated while the first call is still under way; it must not start the view again or
        // report a second enter.
        Views.Show("Menu");
        Assert.True(hooks.Showing);
        Seconds(0.5f);
        Views.Hide("Menu");
        Views.Hide("Menu");
        Seconds(0.5f);

        Assert.Equal("awake enter entered leave left", hooks.Heard);
        Assert.False(hooks.SceneObject.IsActive);
    }

    [Fact]
    public void AViewThatIsUnloadedWhileItShowsGetsToUnsubscribe()
    {
        var hooks = Screen(canvas => canvas.View("Menu").Add(new Recorder()));
        hooks.Panel.ShowAtOnce();

        Stage.LoadNow(new SceneRecipe("Next", _ => { }));

        // The scene goes before a leaving transition could end, so there is a leave but no left.
        // Cleanup that must happen on unloading therefore belongs in OnLeaveBegin.
        Assert.Equal("awake enter entered leave", hooks.Heard);
        Assert.Null(Views.Find("General", "Menu"));
    }

    [Fact]
    public void AViewThatIsShownBeforeItsBehaviourWakesMissesNoMoment()
    {
        var view = Screen(canvas => canvas.View("Menu"));
        view.ShowAtOnce();

        // The recorder joins a panel that is already open and must hear the missed moments right
        // inside Add, as no frame runs in between.
        Assert.Equal("awake enter entered", view.Add(new Recorder()).Heard);
    }

    [Fact]
    public void ANamedEventSwapsViews()
    {
        var (menu, loading) = Screen(canvas => (
            canvas.View("Menu").ShownOn(QuibbleGameEvent.DisplayMainMenu).HiddenOn(QuibbleGameEvent.ShowLoading),
            canvas.View("Loading").ShownOn(QuibbleGameEvent.ShowLoading)));

        Views.Send(QuibbleGameEvent.DisplayMainMenu);
        Assert.Equal((true, false), (menu.IsVisible, loading.IsVisible));
        // The event's name as a string must reach the same listeners as the enum value, here
        // hiding one view and showing the other.
        Views.Send("ShowLoading");
        Assert.Equal((false, true), (menu.IsVisible, loading.IsVisible));
    }

    [Fact]
    public void EscapeClosesFromTheTopAndBackReachesUnderAPopup()
    {
        var views = Screen(canvas => new[]
        {
            canvas.View("Hud", BackResponse.Stay),
            canvas.View("Pause", BackResponse.Close),
            canvas.View("Quit", BackResponse.Close),
        });
        // Hud stays open on the way back but still reports it, and this brings Pause up again.
        views[0].WentBack.Add(views[1].Show);
        var popup = Popup.Fetch(ConstDefine.Popups.CommonPopup);
        Panel[] all = [.. views, popup];
        Array.ForEach(all, panel => panel.Show());
        string Visible() => string.Join(' ', all.Where(panel => panel.IsVisible).Select(panel => panel.SceneObject.Name));

        // Back passes over the popup and closes Quit, the topmost view below it.
        Views.Back();
        Assert.Equal("Hud Pause CommonPopup", Visible());
        // Escape starts with the popup, then closes Pause. The third press reaches Hud, which
        // stays and opens Pause through WentBack.
        foreach (var expected in (string[])["Hud Pause", "Hud", "Hud Pause"])
        {
            Tap(Key.Escape);
            Assert.Equal(expected, Visible());
        }
    }

    [Fact]
    public void APopupShowsItsLabelsAndADoubleClickCallsBackOnce()
    {
        var popup = Popup.Fetch(ConstDefine.Popups.WatchAd);
        var agreed = 0;
        popup.SetLabels("Sure?");
        popup.SetButtonLabels("Yes", "");
        popup.SetCallbacks(() => { agreed++; popup.Hide(); });
        Frames(2);
        popup.Show();
        Seconds(0.5f);
        Assert.Equal(["Sure?", "Cancel", "Yes"], Texts);

        Click("OK");
        // Lands on the same spot while the popup is already on its way out, so the callback must
        // not run again.
        Click(Mouse);
        Seconds(0.5f);

        Assert.Equal(1, agreed);
        // A fetched popup does not outlive its hiding; Fetch has to be called for the next use.
        Assert.False(popup.IsAlive());
    }

    /// <summary>
    /// The later words bring their own leading space, so the text matches only if awake comes
    /// first.
    /// </summary>
    sealed class Recorder : GameUIView
    {
        public string Heard { get; private set; } = "";

        protected override void OnAwake() => Heard += "awake";

        protected override void OnEnterBegin() => Heard += " enter";

        protected override void OnEnterEnd() => Heard += " entered";

        protected override void OnLeaveBegin() => Heard += " leave";

        protected override void OnLeaveEnd() => Heard += " left";
    }
}
