/*
 * Takes hazards from close by, in lane levels built for them. The base class runs the common
 * course: Play has the derived class build its hazard into the lane, takes picture 0, throws, and
 * takes one more at each of Moments. Most nested classes supply only the name, theme, strength,
 * hazard and, where needed, other moments. Blinking and Cuts have a Play of their own and share
 * just Place and the close-up, which looks at a fixed point, so a hazard has to stand near Place
 * to be seen.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Shots;

/// <summary>One hazard from close by: as it waits, as it acts, and afterwards.</summary>
public abstract class HazardShots(string name, Theme theme, float strength) : ShotScript
{
    /// <summary>
    /// How far along the lane a hazard stands. The camera's target is derived from it, so the two
    /// move together.
    /// </summary>
    const float Place = 6;

    public override string Name => $"hazard-{name}";

    /// <summary>The seconds from the throw to each further picture.</summary>
    protected virtual float[] Moments => [0.55f, 0.9f, 2.35f];

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        // Build is called when the lane is 6 long, which puts its edge at Place, and the 22 that
        // lead to the goal are added to the lane it returns.
        game.PlayLevel(level => level.Goal(Build(level.Start().Verges(1).Straight(Place)).Straight(22).End.Flag()), theme: theme);
        TakeCloseUp(game, "0");
        game.Throw(Vector3.Forward, strength);
        for (var i = 0; i < Moments.Length; i++)
        {
            // Moments count from the throw and must rise, as each wait is the difference from the
            // one before: 0.55, 0.9 and 2.35 give waits of 0.55, 0.35 and 1.45 seconds.
            game.Seconds(Moments[i] - (i == 0 ? 0 : Moments[i - 1]));
            TakeCloseUp(game, $"{i + 1}");
        }
    }

    /// <summary>Puts it at the lane's end so far.</summary>
    protected abstract Lane Build(Lane lane);

    /// <summary>
    /// Hands the same edge to every piece, so their offsets count from there and not from each
    /// other. What the pieces return is dropped, and the lane goes back to the caller for Play to
    /// extend.
    /// </summary>
    static Lane With(Lane lane, params Func<Spot, object>[] pieces)
    {
        Array.ForEach(pieces, piece => piece(lane.Edge));
        return lane;
    }

    /// <summary>
    /// Borrows the level's camera and puts its pose back afterwards, so that play goes on with the
    /// view it had. With Place at 6 the target is (0, 0.5, 7) and the eye (3, 4.5, 0.5).
    /// </summary>
    static void TakeCloseUp(ShotDriver game, string moment)
    {
        var (eye, target) = (CameraControl.Instance.camera.Transform, new Vector3(0, 0.5f, Place + 1));
        var pose = eye.Pose;
        eye.Position = target + new Vector3(3, 4, -6.5f);
        eye.LookAt(target, Vector3.Up);
        game.Take(moment);
        eye.Pose = pose;
    }

    public sealed class Blades() : HazardShots("blades", Theme.CanyonRuins, 0.9f)
    {
        protected override Lane Build(Lane lane) =>
            With(lane, at => at.JawTrap(), at => at.Ahead(2).Razor(), at => at.Ahead(4).Spikes(), at => at.Right(1.8f).Urchin());
    }

    public sealed class Beams() : HazardShots("beams", Theme.NightSky, 0.9f)
    {
        protected override float[] Moments => [0.45f, 0.9f, 1.85f];

        protected override Lane Build(Lane lane) => With(
            lane,
            at => at.LaserGate(),
            at => at.Ahead(2).Left(1.5f).Turn(90).WallSpike(),
            at => at.Ahead(4).Right(2).Turn(-90).GuideLight());
    }

    public sealed class Glass() : HazardShots("glass", Theme.Frost, 0.9f)
    {
        protected override Lane Build(Lane lane) => With(lane, at => at.Glass());
    }

    public sealed class Ice() : HazardShots("ice", Theme.Frost, 1)
    {
        protected override Lane Build(Lane lane) => With(lane, at => at.IceWall());
    }

    public sealed class Platform() : HazardShots("platform", Theme.Frost, 0.9f)
    {
        /// <summary>
        /// The gap comes after the platform is placed, so the platform hangs from the near edge and
        /// the lane that Play adds begins beyond the gap.
        /// </summary>
        protected override Lane Build(Lane lane) => With(lane, at => at.CollapsingPlatform()).Gap(3);
    }

    public sealed class Barrel() : HazardShots("barrel", Theme.Meadow, 0.8f)
    {
        protected override Lane Build(Lane lane) => With(lane, at => at.BlastBarrel(), at => at.Ahead(2).PinRack());
    }

    public sealed class Bomb() : HazardShots("bomb", Theme.CanyonRuins, 0.6f)
    {
        /// <summary>
        /// Later than the usual moments: the waits between the pictures come to 1.3, 2.45 and 0.55
        /// seconds.
        /// </summary>
        protected override float[] Moments => [1.3f, 3.75f, 4.3f];

        protected override Lane Build(Lane lane) => With(lane, at => at.Behind(1).BombHatch(), at => at.Ahead(3).Crystals());
    }

    /// <summary>A laser that a pattern switches, as it shines and as it rests.</summary>
    public sealed class Blinking : ShotScript
    {
        public override string Name => "hazard-blinking";

        public override void Play(ShotDriver game)
        {
            game.BootToLobby();
            // Set by the build callback, which has to run within PlayLevel, because the waits
            // below read it.
            LaserTrap laser = null!;
            game.PlayLevel(
                level =>
                {
                    var lane = level.Start().Verges(1).Straight(28);
                    laser = lane.At(Place).LaserGate();
                    laser.Blinking(on: 1, off: 1);
                    level.Goal(lane.End.Flag());
                },
                theme: Theme.NightSky);
            game.Until(() => laser.IsOn);
            game.Seconds(0.5f);
            TakeCloseUp(game, "on");
            game.Until(() => !laser.IsOn);
            game.Seconds(0.5f);
            TakeCloseUp(game, "off");
        }
    }

    /// <summary>Each trap that cuts, alone on the lane, as it waits and just after it has caught the cat.</summary>
    public sealed class Cuts : ShotScript
    {
        public override string Name => "hazard-cuts";

        static (string Name, Action<Spot> Build)[] Traps =>
        [
            ("razor", at => at.Razor(travel: 0)),
            ("spikes", at => at.Spikes().SetConstantOn()),
            ("urchin", at => at.Urchin()),
            ("laser-eye", at => at.Left(2).Turn(90).LaserEye()),
            ("wall-spike", WallSpikeAtDeadEnd),
        ];

        public override void Play(ShotDriver game)
        {
            game.BootToLobby();
            foreach (var (name, build) in Traps)
            {
                game.PlayLevel(level =>
                {
                    // As long as the 6 and 22 of the other levels together, but laid in one piece,
                    // with the trap put on it at Place.
                    var lane = level.Start().Verges(1).Straight(28);
                    build(lane.At(Place));
                    level.Goal(lane.End.Flag());
                });
                TakeCloseUp(game, $"{name}-before");
                game.Throw(Vector3.Forward, 0.6f);
                // The second picture is timed from the death and not from the throw, so a trap
                // added to the table has to be deadly to a cat thrown straight ahead at this
                // strength.
                game.Until(() => Driver.LevelBall.Died);
                game.Seconds(0.2f);
                TakeCloseUp(game, $"{name}-after");
            }
        }

        /// <summary>It fires down the lane, so the cat is in the dart's way whenever that comes.</summary>
        static void WallSpikeAtDeadEnd(Spot at) => at.Ahead(2).TurnAround().WallSpike(distance: Place);
    }
}
