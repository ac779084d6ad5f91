/*
 * Times the trajectory preview against equally many steps in a bare twin of the physics world, for
 * up to three throws a level. Play aims, lets SideBySide time both while the shot is held, then
 * releases and meters the steps of the real throw. Each throw is judged by a mark worked out from
 * its own bare time, and the table shows the one that comes nearest to its mark or goes furthest
 * past it.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Dev.Bot.Planning;

namespace Tumblecat.Dev.Bench;

/// <summary>Holds the previews of the first throws in every level against the bare physics library.</summary>
public sealed class PreviewBenchmark : Benchmark
{
    const int Steps = 50, Throws = 3, Rounds = 15;
    const double Negligible = 1, MostTimesBare = 1.5;

    /// <summary>Enough rounds for the runtime to have optimised both sides.</summary>
    const int WarmUpRounds = 300;

    /// <summary>
    /// Passed by ref to every preview and kept between them, so that what one leaves here is at
    /// hand for the next.
    /// </summary>
    Vector3[] path = [];
    List<Vector3> struckPath = [];

    public override string Name => "preview";

    public override IEnumerable<Figure> Measure(BenchSettings settings)
    {
        using var game = new BenchDriver();
        game.BootToLobby();
        // The result is dropped: these 300 rounds a throw only warm up the code before the rounds
        // that count.
        Play(game, settings.Levels.First(), WarmUpRounds);
        var throws = settings.Levels.SelectMany(level => Play(game, level, Rounds)).ToList();
        game.CheckLog();
        foreach (var (level, (preview, bytes), (bare, _), (step, _)) in throws)
            settings.Trace($"{level}: preview {preview:0.00} ms and {bytes} bytes, bare {bare:0.00} ms, step {step:0.000} ms");

        // These can be two different throws. The bare and previewed rows both come from the worst
        // one, so that the mark fits the time beside it.
        var (worst, slowest) = (throws.MaxBy(made => made.ShareOfMark)!, throws.MaxBy(made => made.Step.Milliseconds)!);
        return
        [
            new Figure($"a physics step, slowest ({slowest.Level})", slowest.Step.Milliseconds, "ms"),
            new Figure($"{Steps} steps, median of all throws", throws.Median(made => made.Preview.Milliseconds), "ms"),
            new Figure($"{Steps} steps of the bare library ({worst.Level})", worst.Bare.Milliseconds, "ms"),
            new Figure("the same previewed: 1.5 times that or 1 ms, the worst throw", worst.Preview.Milliseconds, "ms")
                .AtMost(worst.Allowed),
            new Figure("allocated by a preview, worst throw", throws.Max(made => made.Preview.Bytes), "bytes").AtMost(0),
            new Figure("allocated by a step, worst throw", throws.Max(made => made.Step.Bytes), "bytes").AtMost(0),
        ];
    }

    /// <summary>
    /// While aiming, the preview against the bare library on the same shapes, with the twin of the ball set going as the
    /// throw would set it. The two take turns, each going first every other round, so that whatever else the machine
    /// does falls on both alike.
    /// </summary>
    (Cost Preview, Cost Bare) SideBySide(int rounds, ShootParam shot)
    {
        var ball = Driver.LevelBall;
        using var bare = new BareTwin(PhysicsWorld.Main);
        var gravity = -ball.DesiredUpAxis * Ground.Pull;
        var launch = shot.GetShootVelocity(ball.CurrentMaxShootSpeed, ball.CurrentMaxUpAngle);
        void FollowInBareLibrary()
        {
            // The last round left the twin 50 steps on, so it must be put back before each launch;
            // the time for that counts toward the bare side.
            bare.Reset();
            bare.Launch(ball.Rigidbody, launch);
            for (var step = 0; step < Steps; step++)
                bare.Step(Clock.DefaultFixedStep, gravity);
        }

        var (previews, bares) = (new List<Cost>(rounds), new List<Cost>(rounds));
        for (var round = 0; round < rounds; round++)
        {
            // Round 0 runs preview then bare, round 1 bare then preview. With 15 rounds the
            // preview goes first in eight and the bare library in seven.
            if (round % 2 == 0)
                previews.Add(Cost.Of(() => Preview(shot)));
            bares.Add(Cost.Of(FollowInBareLibrary));
            if (round % 2 == 1)
                previews.Add(Cost.Of(() => Preview(shot)));
        }
        return (Cost.MedianOf(previews), Cost.MedianOf(bares));
    }

    List<Throw> Play(BenchDriver game, ELevel level, int rounds)
    {
        game.PlayLevel(level);
        List<Throw> throws = [];
        // Ends before the third throw if the level is finished, the ball is lost or aiming does
        // not become possible again.
        for (var canGoOn = true; canGoOn && throws.Count < Throws;)
        {
            var shot = new Shot(BenchDriver.WayToGoal, Strength: 0.8f);
            game.Aim(shot.Direction, shot.Strength);
            var (preview, bare) = SideBySide(rounds, shot.Param);
            game.Release();
            // Added only after the release and destroyed before RollOut, so the meter sees just
            // the time of the 50 steps that were previewed.
            var meter = Stage.Active.Add("Meter").Add<StepMeter>();
            game.Seconds(Steps * Clock.DefaultFixedStep);
            meter.SceneObject.DestroyNow();
            throws.Add(new Throw(level, preview, bare, Cost.MedianOf(meter.Steps)));
            canGoOn = game.RollOut();
        }
        game.LeaveLevel();
        return throws;
    }

    /// <summary>
    /// A path begins with the point where the ball already is, so 51 points take 50 steps, as many
    /// as the bare side makes.
    /// </summary>
    void Preview(ShootParam shot) =>
        PhysicsSceneSimulation.Instance!.SimulateBallTrajectory(
            Steps + 1, Clock.DefaultFixedStep, shot, ref path, ref struckPath);

    sealed record Throw(ELevel Level, Cost Preview, Cost Bare, Cost Step)
    {
        /// <summary>
        /// A bare time of 0.4 ms would allow 0.6, so the floor of 1 ms holds; a bare time of 2 ms
        /// allows 3.
        /// </summary>
        public double Allowed => Math.Max(Negligible, MostTimesBare * Bare.Milliseconds);
        /// <summary>
        /// Above 1 the throw misses its mark. The share, not the time, decides which is worst: 0.9
        /// ms of an allowed 1 ranks above 2.4 ms of an allowed 3.
        /// </summary>
        public double ShareOfMark => Preview.Milliseconds / Allowed;
    }
}
