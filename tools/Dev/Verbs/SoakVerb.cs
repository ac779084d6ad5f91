/*
 * Plays one seeded SoakRun for the minutes asked and fails on the fault that Play returns, if
 * there is one.
 */
using Tumblecat.Dev.Soak;

namespace Tumblecat.Dev.Verbs;

/// <summary>Lets a careless player loose on the game, and says whether anything broke.</summary>
public sealed class SoakVerb : Verb
{
    public override string Name => "soak";

    public override string Usage => "[--seed N] [--minutes M] [--trace]  plays at random and watches for faults";

    public override Outcome Run(Arguments arguments)
    {
        var (seed, minutes) = (arguments.Number("seed", 1), arguments.Number("minutes", 10f));
        var run = new SoakRun(seed, minutes);
        if (arguments.Has("trace"))
            run.Noted += Console.WriteLine;

        // Null means that the whole time passed without a fault.
        if (run.Play() is not { } fault)
            return new Outcome(Passed: true, $"seed {seed} lasted {minutes} minutes: {run.Tally}");
        Console.WriteLine(fault);
        // Invariant formatting writes 2.5 minutes as "2.5" even where the system uses a decimal
        // comma, so the command can be pasted back.
        var command = FormattableString.Invariant($"./dev soak --seed {seed} --minutes {minutes}");
        return new Outcome(Passed: false, $"{command} repeats it");
    }
}
