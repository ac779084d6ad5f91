/*
 * Times how long it takes to enter a level, up to the moment the ball's copy stands in the preview
 * scene. Run picks the heaviest level unless the settings name one, then hands it to three trials
 * and keeps the median of each row. Within a trial, Measure enters the level twice with a visit to
 * the lobby between, so that the first build of a process can be held against a later one.
 */
namespace Tumblecat.Dev.Bench;

/// <summary>Finds the level that takes longest to build, then has it be the first that a process builds.</summary>
public sealed class BuildBenchmark : Benchmark
{
    const int Processes = 3;

    /// <summary>Less than the quickest player spends on the splash and the map.</summary>
    static readonly TimeSpan LobbyTime = TimeSpan.FromSeconds(2);

    public override string Name => "build";

    public override IEnumerable<Figure> Run(BenchSettings settings)
    {
        var heaviest = settings with { Level = settings.Level ?? FindHeaviest(settings) };
        var trials = Enumerable.Range(0, Processes).Select(_ => Trial.Run(this, heaviest)).ToList();
        // Rows are matched by their text, which contains the level, so all trials must be given
        // the same one. Of three sorted values, 3 / 2 picks index 1, the middle.
        return trials.SelectMany(trial => trial).GroupBy(figure => figure.What)
            .Select(row => row.OrderBy(figure => figure.Value).ElementAt(Processes / 2));
    }

    public override IEnumerable<Figure> Measure(BenchSettings settings)
    {
        var level = settings.Levels.First();
        using var game = new WindowDriver();
        game.BootToLobby();
        for (var leaving = DateTime.UtcNow + LobbyTime; DateTime.UtcNow < leaving;)
            game.Frames();
        var first = game.Record(() => Enter(game, level));
        game.DrawsEvery = 30;
        game.Seconds(1);
        game.LeaveLevel();
        var again = game.Record(() => Enter(game, level));
        game.CheckLog();
        return
        [
            new Figure($"heaviest level ({level}) and its copy, first in a process", Work(first), "s").AtMost(0.3),
            new Figure("drawing those first frames", first.Sum(frame => frame.Drawing) / 1e3, "s"),
            new Figure("building it again", Work(again), "s"),
        ];

        // Drawing is not part of this sum and has a row of its own.
        static double Work(List<FrameCost> frames) => frames.Sum(frame => frame.Work) / 1e3;
    }

    static ELevel FindHeaviest(BenchSettings settings)
    {
        using var game = new BenchDriver();
        game.BootToLobby();
        // This first time is thrown away, because it includes whatever the process does only once;
        // MaxBy then times the same level again among the others.
        Time(settings.Levels.First());
        return settings.Levels.MaxBy(Time);

        double Time(ELevel level)
        {
            var cost = Cost.Of(() => Enter(game, level));
            settings.Trace($"{level}: built in {cost.Milliseconds:0} ms, from {cost.Bytes >> 20} MiB");
            game.Seconds(1);
            game.LeaveLevel();
            return cost.Milliseconds;
        }
    }

    static void Enter(Driver game, ELevel level)
    {
        game.EnterLevel(level);
        // Waiting for the copy of the ball keeps the making of the preview scene within the
        // measured time.
        game.Until(() => Stage.FindScene(Preview.SceneName)!.Roots.Any(root => root.Find<PlayerBall>() is not null));
    }
}
