/*
 * Drives four small views with simulated clicks and simulated time: the advert for free coins, the
 * quit confirmation, the full-screen mask and the notices about the saves. A view that the running
 * game has to be given first is built by Add, which loads an extra scene on top and hands back the
 * object; the popups are fetched by name instead. Seconds lets the game run on between an action
 * and its check, so the durations are part of what is tested.
 */
using Tumblecat.Content.Screens;
using Tumblecat.Dev;

namespace Tumblecat.Tests.Game;

public sealed class SmallViewTests : GameTest
{
    static long Coins => Module<PlayerData>.Required.coin;

    [Theory]
    [InlineData(2.5f, 0)]
    [InlineData(3.1f, 200)]
    public void FreeCoinsComeOnlyAtTheEndOfTheAdvert(float watchedSeconds, int reward)
    {
        var before = Coins;
        Popup.Fetch(ConstDefine.Popups.BuyCoin).Show();
        Seconds(0.5f);

        Click("FreeCoins");
        Seconds(watchedSeconds);
        // Either length of watching may find the advert still up, and then it is closed by hand;
        // the reward is judged after the four seconds that follow.
        if (Advertising.IsShowing)
            Click("Advert/Close");
        Seconds(4);

        Assert.Equal(before + reward, Coins);
        Click("BuyCoin/Close");
        Seconds(0.5f);
        Assert.Empty(Views.All.OfType<Popup>());
    }

    [Fact]
    public void QuittingIsAnnouncedOnceAndCancellingNotAtAll()
    {
        var quit = Add(Confirmations.AddQuit);
        var raised = 0;
        SignalMgr.Instance.Subscribe(EGameEvent.QuitLevel, () => raised++);

        // The panel is shown anew for each answer and the count spans both, so a cancel that also
        // raised the signal would make it 2.
        foreach (var answer in (string[])["Quit/Cancel", "Quit/Confirm"])
        {
            quit.Panel.ShowAtOnce();
            Seconds(0.5f);
            Click(answer);
        }

        Assert.Equal(1, raised);
        Assert.False(CanClick("Quit/Confirm"));
    }

    [Fact]
    public void TheMaskAnnouncesFullCoverAndLiftsASecondLater()
    {
        var mask = Add(MaskScreen.AddTo);
        var coverWhenRaised = 0f;
        // Progress is read inside the handler, because by the time the test goes on the mask may
        // have moved.
        SignalMgr.Instance.Subscribe(EGameEvent.MaskViewShow, () => coverWhenRaised = mask.Progress);

        mask.Show();
        Until(() => coverWhenRaised > 0);
        // The two waits bracket one second: still Shown after 0.9 s, already Hiding after 1.1 s.
        Seconds(0.9f);
        Assert.Equal((1, PanelState.Shown), (coverWhenRaised, mask.State));
        Seconds(0.2f);
        Assert.Equal(PanelState.Hiding, mask.State);
    }

    [Theory]
    [InlineData("/home/margaret.featherstonehaugh/.local/share/Tumblecat")]
    [InlineData(@"C:\Users\Margaret Featherstonehaugh\AppData\Local\Tumblecat")]
    public void TheNoticesOfTheSavesFitTheSmallestWindowInEveryLanguage(string folder)
    {
        Display.Resize(800, 600);
        // Collected over the languages and both texts, so that one failure lists each flaw with
        // its language.
        List<string> flaws = [];
        foreach (var language in Translator.Languages)
        {
            Translator.Language = language;
            foreach (var text in new[] { LocalizeKey.SaveRefused, LocalizeKey.SaveUnreadable })
            {
                var notice = Popup.Fetch(ConstDefine.Popups.Notice);
                notice.SetLabels(text, folder);
                notice.ShowAtOnce();
                Frames();
                flaws.AddRange(LayoutAudit.Flaws().Select(flaw => $"{language}: {flaw}"));
                notice.HideAtOnce();
            }
        }
        Assert.Empty(flaws);
    }

    static T Add<T>(Func<Canvas, T> build)
    {
        // LoadNow runs the recipe before it returns, which fills this; a deferred load would hand
        // back null.
        T built = default!;
        var recipe = new SceneRecipe("Menus", scene => built = build(scene.Canvas("Menus", CanvasOrder.Popups)));
        Stage.LoadNow(recipe, LoadMode.Additive);
        return built;
    }
}
