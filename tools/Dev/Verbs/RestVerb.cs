/*
 * Runs a RestingPlaces check on each level given, or on LevelTable.Designed when none is, and
 * turns the summed faults into the verdict. Each level gets a check of its own with the same seed
 * and number of places, and its faults are printed before the next level begins.
 */
using Tumblecat.Content.Levels;
using Tumblecat.Dev.Rest;

namespace Tumblecat.Dev.Verbs;

/// <summary>Checks that the player can go on from wherever the ball comes to rest.</summary>
public sealed class RestVerb : Verb
{
    public override string Name => "rest";

    public override string Usage =>
        "[level ...] [--places N] [--seed N] [--trace]  from places where the ball rests, throws, rolls back and dies";

    public override Outcome Run(Arguments arguments)
    {
        var (places, seed) = (arguments.Number("places", 12), arguments.Number("seed", 1));
        // Levels are given by number, so a word such as "abc" makes int.Parse throw before any
        // level is checked.
        List<ELevel> levels =
            [.. arguments.Subjects.Select(word => (ELevel)int.Parse(word, System.Globalization.CultureInfo.InvariantCulture))];
        var (checkedPlaces, faults) = (0, 0);
        foreach (var level in levels.Count > 0 ? levels : LevelTable.Designed)
        {
            var check = new RestingPlaces(level, seed, places);
            // Attached before Check runs, since the notes are raised while it works.
            if (arguments.Has("trace"))
                check.Noted += line => Console.WriteLine($"   {line}");
            check.Check();
            Console.WriteLine(check);
            foreach (var fault in check.Faults)
                Console.WriteLine($"   {fault}");
            (checkedPlaces, faults) = (checkedPlaces + check.Places, faults + check.Faults.Count);
        }
        return new Outcome(faults == 0, $"{checkedPlaces} resting places checked, {faults} faults");
    }
}
