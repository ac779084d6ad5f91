/*
 * Checks what a level offers once it is lost or won: buying throws or rollbacks, watching an
 * advert, paying for the treasure tip, and the statistics with their doubling. Fail and Win bring
 * the level to its end and wait for the panel, and the tests then click through the offers. The
 * results are read from the player's coins, the texts and whether the next throw can be aimed.
 */
using Tumblecat.Dev.Scenes;

namespace Tumblecat.Tests.Game;

public sealed class LevelEndTests : GameTest
{
    const int Plenty = 100;

    static LevelManager Level => LevelManager.Instance;
    static GamePlayView Hud => Stage.Find<GamePlayView>()!;
    static GameConfigData Prices => Tables.GameConfigData;

    /// <summary>
    /// Throws cost 60: of 100 coins 40 remain, 59 are one too few and stay untouched, and the
    /// advert costs nothing.
    /// </summary>
    [Theory]
    [InlineData("Pay", Plenty, 60, true)]
    [InlineData("Pay", 59, 0, false)]
    [InlineData("Watch", 0, 0, true)]
    public void Throws_that_have_run_out_are_bought_or_earned_with_an_advert(string answer, int coins, int paid, bool goesOn)
    {
        Fail(coins, died: false);
        Click("BuyThrows");
        Click(answer);
        Assert.Equal(!goesOn, Texts.Contains(LocalizeKey.CoinNotEnoughTip));
        Seconds(4);

        Assert.Equal((coins - paid, goesOn, goesOn ? "x5" : "x0"), ((int)Player.coin, CanAim, Hud.throwCountTxt.Text));
        Assert.Equal(!goesOn, CanClick("BuyThrows"));
    }

    [Fact]
    public void A_lost_cat_comes_back_only_after_a_whole_advert()
    {
        Fail(coins: 0, died: true);
        Click("WatchAd");
        Click("OK");
        Seconds(1);
        // Escape breaks the advert off after one second. The level must stay lost even four
        // seconds later, and only the second, undisturbed advert brings the cat back.
        Tap(Key.Escape);
        Seconds(4);
        Assert.True(Level.IsLevelFailed);

        Click("WatchAd");
        Click("OK");
        Until(() => CanAim, 5);
    }

    /// <summary>
    /// The price is 20, so the two cases lie on either side of it.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void A_rollback_is_sold_to_who_can_pay_for_it(int coins, bool canPay)
    {
        Fail(coins, died: true);
        Click("BuyRollback");
        // The colour of the price tells before the click whether the coins will do.
        Assert.Equal(canPay ? Color.White : RevertPopup.TooDear, Stage.Find<RevertPopup>()!.costTxt.Color);
        Click("Pay");
        Seconds(1);
        Assert.Equal((canPay ? 0 : coins, canPay, !canPay), ((int)Player.coin, CanAim, CanClick("Pay")));
    }

    /// <summary>
    /// German groups thousands with a dot, while Spanish writes a number of four digits without a
    /// separator.
    /// </summary>
    [Theory]
    [InlineData("German", 12_345, "12.345")]
    [InlineData("Spanish", 1_400, "1400")]
    public void The_purse_in_an_offer_is_written_as_the_players_language_writes_it(string language, int coins, string shown)
    {
        Translator.Language = language;
        Fail(coins, died: true);
        Click("BuyRollback");
        Assert.Equal(shown, Stage.Find<RevertPopup>()!.coinTxt.Text);
    }

    [Fact]
    public void The_treasure_tip_waits_for_its_coins_and_then_shows_the_arrow()
    {
        HudYard.Enter(this, EPlayMode.TreasureHunt);
        Click("TreasureTip");
        Click("Pay");
        // A payment that fails leaves the offer open, so the same button works once the coins are
        // there.
        Assert.Null(Stage.Find<TreasureArrow>());

        Player.RewardCoin(Plenty);
        Click("Pay");
        Assert.NotNull(Stage.Find<TreasureArrow>());
        Assert.Equal((Plenty - Prices.treasureTipCoist, false), ((int)Player.coin, CanClick("Pay")));
    }

    /// <summary>
    /// The lines add up to the total: 50 + 0 + 15x2 = 80 for Classic, 2x10 = 20 for Purge, where
    /// the time earns nothing, and 2x10 + 60 = 80 for the treasure hunt.
    /// </summary>
    [Theory]
    [InlineData(EPlayMode.Classic, "Level passed!", "50", "0", "15x2", 80)]
    [InlineData(EPlayMode.Purge, "Level finished!", "2x10", "00:01", "Time", 20)]
    [InlineData(EPlayMode.TreasureHunt, "Level finished!", "2x10", "First time", "60", 80)]
    public void The_statistics_add_up_and_double_once(EPlayMode mode, string title, string a, string b, string c, int total)
    {
        Win(mode);
        Seconds(1.5f);
        // The button is still dead after 1.5 seconds and works after 2.2.
        Assert.False(CanClick("Double"));
        Seconds(0.7f);
        Assert.Superset(new HashSet<string> { title, a, b, c, $"{total}" }, Texts.ToHashSet());

        Click("Double");
        // Enter must not press the button a second time: 80 coins become 160, not 320.
        Tap(Key.Enter);
        Seconds(1.1f);
        Assert.Equal((2 * total, false), ((int)Player.coin, CanClick("Double")));
        Assert.Contains($"{2 * total}", Texts);
    }

    [Fact]
    public void A_second_treasure_hunt_has_no_first_time_reward()
    {
        Win(EPlayMode.TreasureHunt);
        Win(EPlayMode.TreasureHunt);
        Seconds(2.2f);
        Assert.DoesNotContain("First time", Texts);
        // Only 2x10 remains, without the 60 of the first hunt.
        Assert.Equal("20", Hud.treasureTotalRewardTxt.Text);
    }

    void Win(EPlayMode mode)
    {
        HudYard.Enter(this, mode);
        Seconds(1);
        Level.LevelSuccess();
        Until(() => Hud.statisticPanel.IsRunning);
    }

    /// <summary>
    /// Ends a level with a single throw: a strong one loses the ball, a weak one merely uses up the
    /// throws. The last line makes sure that the matching offer is open, because the two failures
    /// lead to different buttons.
    /// </summary>
    void Fail(int coins, bool died)
    {
        Player.RewardCoin(coins);
        HudYard.Enter(this, change: HudYard.Starve);
        Throw(Vector3.Left, died ? 1 : 0.2f);
        Until(() => Level.IsLevelFailed);
        Seconds(0.5f);
        Assert.Equal((died, !died, false), (CanClick("WatchAd"), CanClick("BuyThrows"), CanAim));
    }
}
