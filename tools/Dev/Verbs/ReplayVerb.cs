/*
 * Turns the arguments into a list of runs, has the bot play them, and judges the reports. Run
 * first sorts out the two other courses, serving as a worker and playing the campaign. Otherwise
 * RunsAskedFor makes the list, Play chooses how it is played, and Print goes through the reports.
 * Runs played in pictures or one by one in this process are lazy: each is played only when Print
 * asks for its report.
 */
using Tumblecat.Content;
using Tumblecat.Content.Levels;
using Tumblecat.Desktop;
using Tumblecat.Dev.Bot.Runs;

namespace Tumblecat.Dev.Verbs;

/// <summary>Has the bot play levels, and prints a row for each run.</summary>
public sealed class ReplayVerb : Verb
{
    /// <summary>The share of its seeds for which a level has to be won to count as fair to a shaky hand.</summary>
    const float FairShare = 0.8f;

    const int SheetColumns = 4;

    public override string Name => "replay";

    public override string Usage =>
        "[level ...] [mode] [--campaign] [--shaky] [--seed N | --seeds N] [--trace] [--shots] [--jobs N]  has the bot play";

    public override Outcome Run(Arguments arguments)
    {
        if (arguments.Has(Workers.Option))
        {
            Workers.Serve();
            return new Outcome(Passed: true, "no more runs");
        }

        if (arguments.Has("campaign"))
            return PlayCampaign(arguments);

        var reports = Print(Play(RunsAskedFor(arguments), arguments), arguments);
        // With several seeds a level may lose some and still pass; otherwise a single lost run
        // fails the whole.
        var passed = arguments.Has("seeds") ? TallySeeds(reports) : reports.TrueForAll(report => report.IsWon);
        return new Outcome(passed, $"{reports.Count(report => report.IsWon)} of {reports.Count} runs won");
    }

    static Outcome PlayCampaign(Arguments arguments)
    {
        using var game = new Driver(seed: arguments.Number("seed", 0));
        Catalog.Register();
        // Print plays the campaign to its end by going through it, so the cats and coins read
        // afterwards are the final ones.
        var (won, runs) = (Print(new Campaign(game).Play(), arguments).Count(report => report.IsWon), Campaign.Runs.Count());
        var cats = Campaign.EarnedCats.ToList();
        return new Outcome(
            won == runs && cats.Count == Campaign.CatsToEarn.Count() && !game.Errors.Any(),
            $"{won} of {runs} runs won from the map, earning {string.Join(", ", cats)} and {Driver.Player.coin} coins");
    }

    /// <summary>
    /// Goes through the reports once and keeps them in a list, so that callers can count them again
    /// without playing a lazy run twice.
    /// </summary>
    static List<RunReport> Print(IEnumerable<RunReport> played, Arguments arguments)
    {
        List<RunReport> reports = [];
        foreach (var report in played)
        {
            Console.WriteLine(arguments.Has("trace") ? report.Story : report.Row);
            reports.Add(report);
        }
        return reports;
    }

    static List<Run> RunsAskedFor(Arguments arguments)
    {
        var (levels, modes, isShaky) = (new List<ELevel>(), new List<EPlayMode>(), arguments.Has("shaky"));
        foreach (var word in arguments.Subjects)
        {
            var isNumber = int.TryParse(word, out var number);
            // A number is only ever taken as a level. Enum.TryParse accepts digits too, so without
            // the check on isNumber below, a number that is no designed level would pass for a
            // mode.
            if (isNumber && LevelTable.Designed.Contains((ELevel)number))
                levels.Add((ELevel)number);
            else if (!isNumber && Enum.TryParse<EPlayMode>(word, ignoreCase: true, out var mode))
                modes.Add(mode);
            else
                throw new FatalException($"{word} is neither a level nor a mode.");
        }

        // Holds only where no mode was named; a named mode is played by a shaky hand as well.
        var usualModes = isShaky ? [EPlayMode.Classic] : Bot.Runs.Run.Modes;
        // Asking for 5 seeds gives seeds 1 to 5 and leaves the single seed option unread. Each
        // level is then combined with each mode and each seed.
        var seeds = arguments.Has("seeds") ? Enumerable.Range(1, arguments.Number("seeds", 0)) : [arguments.Number("seed", 0)];
        return
        [
            .. from level in levels.Count > 0 ? levels : LevelTable.Designed
               from mode in modes.Count > 0 ? modes : usualModes
               from seed in seeds
               select new Run(level, mode, seed, isShaky),
        ];
    }

    /// <summary>
    /// Pictures come first, whatever the number of jobs. Workers are used only for more than one
    /// run and more than one job.
    /// </summary>
    static IEnumerable<RunReport> Play(List<Run> runs, Arguments arguments) =>
        arguments.Has("shots") ? PlayInPictures(runs, arguments)
        : arguments.Number("jobs", Environment.ProcessorCount) is var jobs and > 1 && runs.Count > 1 ? Workers.Play(runs, jobs)
        : runs.Select(run => run.Play());

    static IEnumerable<RunReport> PlayInPictures(List<Run> runs, Arguments arguments)
    {
        using var window = new GameWindow(isHidden: true) { ShowsGizmos = arguments.Has("gizmos") };
        var settings = ShotSettings.From(arguments) with { Prefix = "" };
        foreach (var run in runs)
        {
            // The game is disposed when the next report is asked for, not at the yield, while the
            // one window serves all the runs.
            using var game = new ShotDriver(window, settings, $"replay-{(int)run.Level:00}-{run.Mode}".ToLowerInvariant());
            // The name is one more than the files so far, in two digits, so the first is 01.
            var report = run.Play(game, aimed: () => game.Snap($"{game.Files.Count + 1:00}"));
            game.Snap("end");
            game.TakeSheet("sheet", [.. game.Files], SheetColumns);
            Console.WriteLine(game.Files[^1]);
            yield return report;
        }
    }

    static bool TallySeeds(List<RunReport> reports)
    {
        var areAllFair = true;
        // The key leaves out the seed and the shaky hand, so that the runs of one level and mode
        // fall together.
        foreach (var seeds in reports.GroupBy(report => new Run(report.Run.Level, report.Run.Mode)))
        {
            var wins = seeds.Count(report => report.IsWon);
            Console.WriteLine($"{seeds.Key} won for {wins} of {seeds.Count()} seeds");
            // Of 5 seeds 4 have to be won; of 3 all 3, since 2 is less than 2.4. One unfair level
            // settles the result, but the loop goes on to print the rest.
            areAllFair &= wins >= FairShare * seeds.Count();
        }
        return areAllFair;
    }
}
