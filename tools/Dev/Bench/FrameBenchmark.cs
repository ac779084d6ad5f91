/*
 * Visits every level for a glance at Low quality, then goes back to the one with the longest
 * median frame for a long look at High and Low. Play makes each visit: it aims, records frames
 * while the aim sways, releases, records the roll and leaves. Frame rates and processor times come
 * from the long visit alone, while the rows about any level take the worst of the glances. Frames
 * are drawn sparsely between measurements to save time.
 */
namespace Tumblecat.Dev.Bench;

/// <summary>Aims and throws in every level, then looks longer at the one whose frames take longest.</summary>
public sealed class FrameBenchmark : Benchmark
{
    /// <summary>Long enough for a flag to have shown each of its poses once.</summary>
    const int SettlingFrames = 70;

    /// <summary>
    /// Play also tells a long visit from a glance by comparing its count with LongFrames, so the
    /// two numbers must differ.
    /// </summary>
    const int GlanceFrames = 20, LongFrames = 150;

    /// <summary>How sparsely the frames between the measured ones are drawn.</summary>
    const int Hurried = 100;

    public override string Name => "frames";

    public override IEnumerable<Figure> Measure(BenchSettings settings)
    {
        using var game = new WindowDriver { DrawsEvery = Hurried };
        game.BootToLobby();
        var glances = settings.Levels.Select(level => Play(game, level, GlanceFrames, settings)).ToList();
        var heaviest = Play(game, glances.MaxBy(visit => visit.Low.Median(frame => frame.Whole))!.Level, LongFrames, settings);
        game.CheckLog();

        List<FrameCost> aiming = [.. heaviest.Low, .. heaviest.High];
        var level = heaviest.Level;
        return
        [
            new Figure($"aiming at Low, heaviest level ({level})", Rate(heaviest.Low), "fps").AtLeast(100),
            new Figure("aiming at High", Rate(heaviest.High), "fps").AtLeast(40),
            new Figure("processor time a frame at Low, all threads", heaviest.Low.Median(frame => frame.Processor), "ms"),
            new Figure("the same, the game's thread alone", heaviest.Low.Median(frame => frame.GameThread), "ms"),
            new Figure("processor time a frame at High, all threads", heaviest.High.Median(frame => frame.Processor), "ms"),
            new Figure("the game's own work a frame, median", aiming.Median(frame => frame.Work), "ms").AtMost(1),
            new Figure("the game's own work a frame, worst of aiming and rolling", heaviest.WorstWork, "ms").AtMost(8),
            Worst(glances, "the same in any level", visit => visit.WorstWork, "ms"),
            Worst(glances, "allocated a frame, aiming", visit => visit.Low.Median(frame => frame.Bytes), "bytes").AtMost(0),
            Worst(glances, "allocated a frame, rolling", visit => visit.Roll.Median(frame => frame.Bytes), "bytes").AtMost(0),
            new Figure("full collections during throws", glances.Append(heaviest).Sum(visit => visit.Collections), "").AtMost(0),
        ];
    }

    /// <summary>
    /// A median frame of 10 ms gives 1e3 / 10 = 100 frames a second, which just meets the mark for
    /// Low.
    /// </summary>
    static double Rate(List<FrameCost> frames) => 1e3 / frames.Median(frame => frame.Whole);

    /// <summary>
    /// Finds the highest value and names the level it came from, so it suits only figures where
    /// more is worse.
    /// </summary>
    static Figure Worst(List<Visit> visits, string what, Func<Visit, double> value, string unit) =>
        new($"{what}, worst ({visits.MaxBy(value)!.Level})", visits.Max(value), unit);

    static Visit Play(WindowDriver game, ELevel level, int frames, BenchSettings settings)
    {
        game.PlayLevel(level);
        game.Aim(BenchDriver.WayToGoal, strength: 0.8f);
        game.DrawsEvery = 1;
        // A glance leaves this list empty. WorstWork can join an empty list to the others, but
        // Median would throw on one, so the rows for High must use the long visit.
        var high = frames == LongFrames ? Sway(game, GraphicsQuality.High, frames) : [];
        var low = Sway(game, GraphicsQuality.Low, frames);

        // The roll of a glance is recorded with few frames drawn, so its whole frame times say
        // nothing about the frame rate; only its work, bytes and collections are used.
        game.DrawsEvery = frames == LongFrames ? 1 : Hurried;
        // Counts collections of the oldest generation so far; the difference after the roll is
        // what the throw brought on, without the aiming.
        var collections = GC.CollectionCount(GC.MaxGeneration);
        // RollOut stops waiting as soon as Throwing is false, so Frames comes between the release
        // and it.
        var roll = game.Record(() =>
        {
            game.Release();
            game.Frames();
            game.RollOut();
        });
        var visit = new Visit(level, low, high, roll, GC.CollectionCount(GC.MaxGeneration) - collections);
        var work = low.Median(frame => frame.Work);
        var processor = low.Median(frame => frame.Processor);
        settings.Trace(
            $"{level}: {Rate(low):0} fps, work {work:0.00} ms, worst {visit.WorstWork:0.0} ms, processor {processor:0.0} ms");

        game.DrawsEvery = Hurried;
        game.LeaveLevel();
        return visit;
    }

    static List<FrameCost> Sway(WindowDriver game, GraphicsQuality quality, int frames)
    {
        Display.Quality = quality;
        // Runs before the recording starts, which keeps the cost of changing the quality out of
        // the figures.
        game.Sway(SettlingFrames);
        return game.Record(() => game.Sway(frames));
    }

    sealed record Visit(ELevel Level, List<FrameCost> Low, List<FrameCost> High, List<FrameCost> Roll, int Collections)
    {
        public double WorstWork => Low.Concat(High).Concat(Roll).Max(frame => frame.Work);
    }
}
