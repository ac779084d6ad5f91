/*
 * Fills the closing card of a level and lets the player double its coins. ShowStatisticInfo opens
 * the panel of the mode played, has its lines counted up and, once the total has run up, reveals
 * the button that leads to OnDoubleReward. Count animates the numbers, with Tally and CountCoins
 * as special forms of it, and Total picks the label, button and coin effect of the current mode.
 * PrepareStatistics must run beforehand to hook up and hide the buttons.
 */
namespace MyGame;

public sealed partial class GamePlayView
{
    const float StatisticsFadeSeconds = 1;
    const float ThrowsDelay = 0.5f, ThrowsSeconds = 3;
    const float TallySeconds = 0.5f;
    const float TotalDelay = 1, CoinCountSeconds = 1;
    const string CoinSound = "GetCoin";
    /// <summary>
    /// Only the number of sprites in the effect; the coins paid out come from
    /// Level.TotalRewardCoin.
    /// </summary>
    const int DoublingCoins = 20;

    public CanvasGroup statisticPanel = null!;
    public Label titleTxt = null!;

    public SceneObject classicPanel = null!, classicNewRecordGo = null!;
    public Label throwCntTxt = null!, dieCntTxt = null!;
    public Label levelModePassLevelRewardTxt = null!, strikeRewardTxt = null!, moveRemainRewardTxt = null!;
    public Label levelModeTotalRewardTxt = null!;
    public Button classicDoubleBtn = null!;
    public SpriteFountain classicCoinEff = null!;

    public SceneObject catchModePanel = null!, purgeNewRecordGo = null!;
    public Label purgeTimeTxt = null!, catchChickenRewardTxt = null!, catchChickenTotalRewardTxt = null!;
    public Button purgeDoubleBtn = null!;
    public SpriteFountain purgeCoinEff = null!;

    public SceneObject treasureModePanel = null!, treasureModePassItem = null!;
    public Label treasureRewardTxt = null!, treasureModePassRewardTxt = null!, treasureTotalRewardTxt = null!;
    public Button treasureDoubleBtn = null!;
    public SpriteFountain treasureCoinEff = null!;

    /// <summary>The last line of the statistics of the mode that is played.</summary>
    (Label Sum, Button Doubler, SpriteFountain Coins) Total => Level.CurPlayMode switch
    {
        EPlayMode.Purge => (catchChickenTotalRewardTxt, purgeDoubleBtn, purgeCoinEff),
        EPlayMode.TreasureHunt => (treasureTotalRewardTxt, treasureDoubleBtn, treasureCoinEff),
        _ => (levelModeTotalRewardTxt, classicDoubleBtn, classicCoinEff),
    };

    public void ShowNextButton() => nextLevelBtn.SceneObject.SetActive(true);

    public void ShowStatisticInfo(LevelProgress levelProgress, bool isNewRecord, bool firstPass)
    {
        var isClassic = Level.CurPlayMode == EPlayMode.Classic;
        classicPanel.SetActive(isClassic);
        catchModePanel.SetActive(Level.CurPurgeMode);
        treasureModePanel.SetActive(Level.CurTreasureMode);
        // FadeTopPanels also reads this switch, and clears the top panels away while it is on.
        statisticPanel.SceneObject.SetActive(true);
        statisticPanel.TweenAlpha(1, StatisticsFadeSeconds).From(0);
        titleTxt.GetOrAddLocalize().SetTerm(isClassic ? LocalizeKey.PASS_LEVEL : LocalizeKey.FINISH_LEVEL);

        if (isClassic)
            ShowClassicStatistics(levelProgress, isNewRecord);
        else if (Level.CurPurgeMode)
            ShowPurgeStatistics(levelProgress, isNewRecord);
        else
            ShowTreasureStatistics(firstPass);

        var (sum, doubler, _) = Total;
        // 1 second of delay and 1 of counting bring the button after 2 seconds; by then the first
        // count is done with the label, which OnDoubleReward counts on.
        CountCoins(sum, 0, Level.TotalRewardCoin).Delayed(TotalDelay).Then(() => doubler.SceneObject.SetActive(true));
    }

    void PrepareStatistics()
    {
        classicNewRecordGo.SetActive(false);
        purgeNewRecordGo.SetActive(false);
        foreach (var doubler in new[] { classicDoubleBtn, purgeDoubleBtn, treasureDoubleBtn })
        {
            doubler.OnClick.Listen(OnDoubleReward);
            doubler.SceneObject.SetActive(false);
        }
    }

    void ShowClassicStatistics(LevelProgress progress, bool isNewRecord)
    {
        dieCntTxt.Text = "0";
        // The count starts after 0.5 seconds and takes 3, so a new record is announced at 3.5
        // seconds, when the number it refers to is complete.
        Count(throwCntTxt, 0, progress.ThrowCount, ThrowsSeconds, count => $"{count}")
            .Delayed(ThrowsDelay).Then(() => classicNewRecordGo.SetActive(isNewRecord));
        levelModePassLevelRewardTxt.Text = GameUtil.FormatCurrency(Prices.levelModePassReward);
        Tally(strikeRewardTxt, Level.TotalStrikeCount, Prices.strikeReward);
        Tally(moveRemainRewardTxt, Level.ThrowCountLeft, Prices.moveRemainReward);
    }

    void ShowPurgeStatistics(LevelProgress progress, bool isNewRecord)
    {
        purgeNewRecordGo.SetActive(isNewRecord);
        purgeTimeTxt.Text = GameUtil.GetElapsedTimeString(progress.time);
        Tally(catchChickenRewardTxt, Level.PurgeTotalCount, Prices.catchChickenReward, before: "0");
    }

    void ShowTreasureStatistics(bool firstPass)
    {
        Tally(treasureRewardTxt, Level.TreasureCount, Prices.treasureModeTreasureReward, before: "");
        treasureModePassItem.SetActive(firstPass);
        if (firstPass)
            CountCoins(treasureModePassRewardTxt, 0, Prices.treasureModePassReward);
    }

    void OnDoubleReward()
    {
        var (reward, (sum, doubler, coins)) = (Level.TotalRewardCoin, Total);
        // Pays one reward more while the label runs to twice as much: for 120 coins it counts from
        // 120 to 240.
        Module<PlayerData>.Required.RewardCoin(reward);
        AudioManager.Play(CoinSound);
        CountCoins(sum, reward, 2 * reward);
        // Hidden again so that a second press can't pay once more.
        doubler.SceneObject.SetActive(false);
        coins.Emit(DoublingCoins);
    }

    /// <summary>Counts up things that each pay the same.</summary>
    /// <param name="before">What the line says until the count begins; by default, none of them.</param>
    static void Tally(Label label, int things, int coinsEach, string? before = null)
    {
        // Three things run from 0x to 3x the formatted price of one; with none there is nothing to
        // count and the line says 0.
        if (things > 0)
            Count(label, 0, things, TallySeconds, count => $"{count}x{GameUtil.FormatCurrency(coinsEach)}", before);
        else
            label.Text = "0";
    }

    static Tween CountCoins(Label label, int from, int to) =>
        Count(label, from, to, CoinCountSeconds, count => GameUtil.FormatCurrency(count));

    static Tween Count(Label label, int from, int to, float seconds, Func<int, string> format, string? before = null)
    {
        // Written at once, because a delayed tween would leave the label's old text up until it
        // starts.
        label.Text = before ?? format(from);
        // The cast cuts off decimals, so when counting up the label reaches the final number only
        // when the value does: 2.9 still shows as 2.
        return Tween.Between(label, from, to, seconds, value => label.Text = format((int)value));
    }
}
