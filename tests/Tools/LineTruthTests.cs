using Tumblecat.Dev.Truth;

namespace Tumblecat.Tests.Tools;

/// <summary>A short round of <c>./dev truth</c>, which goes to many more places in every level.</summary>
public class LineTruthTests
{
    /// <summary>Plain ground, a bounce pad, a ferry to ride, moving platforms, and turning worlds with pads and a switch.</summary>
    static readonly ELevel[] Levels = [ELevel.Level_01, ELevel.Level_05, ELevel.Level_07, ELevel.Level_16, ELevel.Level_23];

    /// <summary>The first seed whose walk rides the ferry within so few places.</summary>
    const int Seed = 6;

    const int Places = 3;

    [Fact]
    public void The_ball_keeps_to_the_line_that_was_shown_however_the_stick_is_let_go()
    {
        var round = new TruthRound(Levels, [Seed], Places);
        var floors = new Floors(
            Close: new Dictionary<Way, float> { [Way.Held] = 0.98f, [Way.Quick] = 0.95f },
            Rough: new Dictionary<Way, float> { [Way.Quick] = 0.98f });

        var outcome = round.Run(floors);

        Assert.True(outcome.Passed, $"{outcome.Summary}\n{string.Join("\n", round.Lines)}");
    }
}
