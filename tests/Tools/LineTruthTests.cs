using Tumblecat.Content.Levels;
using Tumblecat.Dev.Truth;

namespace Tumblecat.Tests.Tools;

/// <summary>A short round of <c>./dev truth</c>, which goes to many more places in every level.</summary>
public class LineTruthTests
{
    const int Seed = 2, Places = 3;

    /// <summary>
    /// Below what the long round measures, which a short one can miss by a throw or two; a line that lagged its preview
    /// or a release that threw another shot than the one shown would fall far below.
    /// </summary>
    const float Floor = 0.95f;

    [Fact]
    public void The_ball_keeps_to_the_line_that_was_shown_however_the_stick_is_let_go()
    {
        var round = new TruthRound([.. LevelTable.Designed], [Seed], Places);
        var floors = new Floors(
            Close: Enum.GetValues<Way>().ToDictionary(way => way, _ => Floor),
            Rough: Enum.GetValues<Way>().ToDictionary(way => way, _ => Floor));

        var outcome = round.Run(floors);

        var story = $"{outcome.Summary}\n{string.Join("\n", round.Lines)}";
        Assert.True(outcome.Passed, story);
        Assert.All(round.Overall.Values, tally => Assert.True(tally is { Lagged: 0, Differed: 0 }, story));
    }

    /// <summary>Level 24's walk rests the ball in a ladder's foot, throws it off and lets it roll back in.</summary>
    [Fact]
    public void A_ball_that_leaves_a_ladder_and_comes_back_is_taken_again_on_the_line_as_in_play()
    {
        var round = new TruthRound([ELevel.Level_24], [1], places: 11);
        var floors = new Floors(
            Close: Enum.GetValues<Way>().ToDictionary(way => way, _ => 1f),
            Rough: Enum.GetValues<Way>().ToDictionary(way => way, _ => 1f));

        var outcome = round.Run(floors);

        Assert.True(outcome.Passed, $"{outcome.Summary}\n{string.Join("\n", round.Lines)}");
    }
}
