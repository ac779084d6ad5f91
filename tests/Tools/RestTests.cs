using Tumblecat.Content.Levels;
using Tumblecat.Dev.Rest;

namespace Tumblecat.Tests.Tools;

/// <summary>A short round of <c>./dev rest</c>, which goes to many more places.</summary>
public class RestTests
{
    public static TheoryData<ELevel> Levels => [.. LevelTable.Designed];

    [Theory]
    [MemberData(nameof(Levels))]
    public void From_where_the_ball_rests_it_can_be_thrown_rolled_back_and_lost(ELevel level)
    {
        var check = new RestingPlaces(level, seed: 1, places: 4);

        check.Check();

        Assert.True(check.Faults is [], string.Join("\n", check.Faults));
        Assert.Equal(4, check.Places);
    }

    /// <summary>Where traps are the only way to lose the ball, the deaths must be found in them.</summary>
    [Theory]
    [InlineData(ELevel.Level_12)]
    [InlineData(ELevel.Level_15)]
    public void A_death_is_sought_in_the_traps(ELevel level)
    {
        var check = new RestingPlaces(level, seed: 1, places: 4);

        check.Check();

        Assert.True(check.Faults is [], string.Join("\n", check.Faults));
        Assert.True(check.TrapDeaths > 0, check.ToString());
    }
}
