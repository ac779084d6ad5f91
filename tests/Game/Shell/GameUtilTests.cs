/*
 * Checks the game's small helpers for times, level names, coins, angles and trail lengths, each
 * against worked values.
 */
namespace Tumblecat.Tests.Game;

public sealed class GameUtilTests : EngineTest
{
    /// <summary>
    /// Seconds are cut and not rounded, so 59.6 shows 59, but a time within half a millisecond of
    /// the minute, such as 59.9996, shows the full minute.
    /// </summary>
    [Theory]
    [InlineData(59.6f, "00:59")]
    [InlineData(59.9996f, "01:00")]
    [InlineData(3725, "01:02:05")]
    public void TimesShowHoursOnlyWhenThereAreAny(float seconds, string shown) =>
        Assert.Equal(shown, GameUtil.GetElapsedTimeString(seconds));

    /// <summary>
    /// The numerals count from Level_20 as I, so Level_25 is 25 - 19 = 6, or VI.
    /// </summary>
    [Theory]
    [InlineData(ELevel.Level_19, "19")]
    [InlineData(ELevel.Level_20, "I")]
    [InlineData(ELevel.Level_25, "VI")]
    public void TheLastLevelsHaveRomanNumerals(ELevel level, string shown) => Assert.Equal(shown, GameUtil.GetLevelString(level));

    /// <summary>
    /// Spanish leaves four digits ungrouped and starts at five, where German already groups four.
    /// The minus sign is not counted as a digit.
    /// </summary>
    [Theory]
    [InlineData("English", 999, "999")]
    [InlineData("English", 1234567, "1,234,567")]
    [InlineData("German", 1400, "1.400")]
    [InlineData("German", 1234567, "1.234.567")]
    [InlineData("Spanish", 9999, "9999")]
    [InlineData("Spanish", 12000, "12.000")]
    [InlineData("Spanish", -12000, "-12.000")]
    public void CoinsAreGroupedAsTheGamesLanguageWritesThem(string language, long coins, string shown)
    {
        Translator.Language = language;
        Assert.Equal(shown, GameUtil.FormatCurrency(coins));
    }

    /// <summary>
    /// Adding 360 to -1e-6 gives exactly 360 in a float, which is outside the range, so the result
    /// has to be 0.
    /// </summary>
    [Theory]
    [InlineData(370, 10)]
    [InlineData(-10, 350)]
    [InlineData(-720, 0)]
    [InlineData(-1e-6f, 0)]
    public void AnglesWrapShortOfAFullTurn(float angle, float wrapped) => Assert.Equal(wrapped, MathUtil.Clamp0360(angle));

    [Fact]
    public void AnUpgradeLengthensRibbonsAndParticleTrailsAlike()
    {
        var row = new TrailConfigData { initTime = 0.5f, timeAdd = 0.25f };
        var ribbon = Scene.Add("Ribbon").Add<TrailRenderer>();
        var sparks = Scene.Add("Sparks").Add(new ParticleSystem { HasTrails = true });

        GameUtil.SetupTrailLength(ribbon.SceneObject, row, level: 0);
        GameUtil.SetupTrailLength(sparks.SceneObject, row, level: 2);

        // The length is initTime plus level times timeAdd: 0.5 at level 0, and 0.5 + 2 * 0.25 = 1
        // at level 2, set in both parts of the particles' lifetime.
        Assert.Equal((0.5f, Vector2.One, true), (ribbon.Time, sparks.Lifetime, sparks.IsPlaying));
    }
}
