/*
 * Turns the arguments into levels, seeds and a number of places for one TruthRound, which does the
 * measuring and gives the verdict against the floors read from the same arguments. Its lines go to
 * the console as they are said, so the handler is attached before Run.
 */
using System.Globalization;
using Tumblecat.Content.Levels;
using Tumblecat.Dev.Truth;

namespace Tumblecat.Dev.Verbs;

/// <summary>Measures whether the ball keeps to the line that was on show when the stick was let go.</summary>
public sealed class TruthVerb : Verb
{
    const int DefaultSeeds = 3;

    public override string Name => "truth";

    public override string Usage =>
        "[level ...] [--places N] [--seed N | --seeds N] [--held F] [--quick F] [--late F] [--held-rough F] ... [--trace]"
        + "  from places where the ball rests, lets go of the stick held still, on the move and just after it, and holds"
        + " each throw against the line that was shown; passes when every share given is met";

    public override Outcome Run(Arguments arguments)
    {
        var places = arguments.Number("places", 20);
        // A single --seed wins over --seeds: "--seed 7" runs only 7, "--seeds 5" runs 1 to 5, and
        // with neither the seeds are 1, 2 and 3.
        List<int> seeds = arguments.Has("seed")
            ? [arguments.Number("seed", 1)]
            : [.. Enumerable.Range(1, arguments.Number("seeds", DefaultSeeds))];
        List<ELevel> levels = [.. arguments.Subjects.Select(word => (ELevel)int.Parse(word, CultureInfo.InvariantCulture))];
        var round = new TruthRound(levels.Count > 0 ? levels : [.. LevelTable.Designed], seeds, places)
        {
            Traces = arguments.Has("trace"),
        };
        round.Said += Console.WriteLine;
        return round.Run(Floors.From(arguments));
    }
}
