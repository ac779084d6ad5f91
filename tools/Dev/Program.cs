/*
 * Runs the verb named by the first argument and prints one closing line; the exit code is 0 for a
 * pass, 1 for a failure and 2 for an unknown verb.
 */
using Tumblecat.Dev;

var verbs = Discovery.All<Verb>().OrderBy(verb => verb.Name).ToList();
if (verbs.Find(verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
{
    foreach (var verb in verbs)
        Console.WriteLine($"./dev {verb.Name} {verb.Usage}");
    // With no argument the list is the answer asked for, so it counts as success.
    return args.Length == 0 ? 0 : 2;
}

Outcome outcome;
try
{
    outcome = chosen.Run(new Arguments(args[1..]));
}
catch (FatalException failure)
{
    outcome = new Outcome(Passed: false, failure.Message);
}
Console.WriteLine($"{chosen.Name}: {(outcome.Passed ? "" : "FAILED: ")}{outcome.Summary}");
return outcome.Passed ? 0 : 1;
