/*
 * Checks that the bowling bot can finish small levels built in code, and that it gives up where it
 * cannot win. A test hands Win a route and a description of the level; Win plays that level, lets
 * a bowler follow the route and asserts success. It returns the bowler, so that the test can ask
 * which mechanisms were counted. Mark names in a route must match those set in its level.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Dev.Bot;

namespace Tumblecat.Tests.Tools;

public sealed class BotTests : GameTest
{
    readonly List<string> trace = [];

    static LevelManager Level => LevelManager.Instance;

    [Fact]
    public void ItLearnsTheRhythmOfTrapsAndGetsByUnharmed()
    {
        Win(new Route(), level =>
        {
            var lane = level.Start().Kerbs().Straight(36);
            lane.At(6).Spikes(up: 2.6f, down: 1.4f);
            lane.At(11).Razor(seconds: 3);
            lane.At(16).Left(1.5f).Turn(90).WallSpike();
            lane.At(21).LaserGate().Blinking(on: 2.5f, off: 1.2f);
            lane.At(26).Right(0.4f).JawTrap();
            lane.At(30).Left(0.5f).Urchin();
            level.Goal(lane.End.Flag());
        });

        // A win alone would allow throws to be taken back on the way.
        Assert.Equal(0, Level.UsedRollbackCnt);
    }

    [Fact]
    public void ItOpensADoorAndTakesAFerry()
    {
        var bowler = Win(new FerryRoute(), level =>
        {
            // Ground runs to 12 and again from 24 to 32. The ferry's berths at 14 and 22 lie in
            // the gap, and the door at 8 stands between the button and the dock.
            var lane = level.Start().Kerbs().Straight(12).Gap(12).Straight(8);
            lane.At(4).Left(0.7f).Button().OnTrigger.Add(lane.At(8).Door().OpenByUser);
            lane.At(10.5f).Mark("dock");
            lane.At(14).Mark("berth").Shuttle(to: lane.At(22).Mark("far berth")).Deck.Mark("deck");
            level.Goal(lane.End.Flag());
        });

        // Except leaves the names that the bowler did not report, so extra mechanisms pass.
        Assert.Empty(new[] { nameof(TriggerButton), nameof(StoneDoor), nameof(MovingPlatform) }.Except(bowler.Mechanisms));
    }

    [Theory]
    [InlineData(EPlayMode.Classic), InlineData(EPlayMode.Purge), InlineData(EPlayMode.TreasureHunt)]
    public void ItRidesWhereThePreviewStopsAndNamesWhatCarriedIt(EPlayMode mode)
    {
        var bowler = Win(new RideRoute(), mode: mode, describe: DescribeRides);

        // A portal sends the ball in a single step, so only the game can tell that it did.
        Assert.Empty(new[] { nameof(Portal), nameof(Projector), nameof(ManualProjector) }.Except(bowler.Mechanisms));
    }

    static void DescribeRides(LevelBuilder level)
    {
        // The lengths add up to ground at 0 to 10, 18 to 32, 40 to 52 and 60 to 70. The portal
        // leads from 7 to 20, the cannon from 30 to 42, and the aimed cannon stands at 50, just
        // before the last gap.
        var lane = level.Start(width: 5).Kerbs().Straight(10).Gap(8).Straight(14).Gap(8).Straight(12).Gap(8).Straight(10);
        lane.At(7).PortalTo(lane.At(20));
        lane.At(30).Cannon(to: lane.At(42));
        lane.At(50).AimedCannon();
        level.Goal(lane.End.Flag());
        // Roosters and treasures are placed whatever the mode, so one description serves the three
        // cases.
        level.Purge(
            lane.At(4).Left(1.5f).Rooster(),
            lane.At(25).Left(1.5f).Rooster(lane.At(25).Right(1.5f)),
            lane.At(65).WanderingRooster());
        foreach (var distance in (float[])[24, 45, 66])
            lane.At(distance).Right(1.5f).Treasure();
    }

    [Fact]
    public void ItPushesACrateOntoAPlateAndBowlsABomb() => Win(new LoadRoute(), level =>
    {
        var lane = level.Start(width: 5).Kerbs().Straight(34);
        lane.At(5).Left(1).Crate();
        lane.At(10).Left(1).PressurePlate().Holds(lane.At(14).Door(width: 5));
        lane.At(19).BombHatch();
        lane.At(28).Crystals(width: 5);
        level.Goal(lane.End.Flag());
    });

    [Fact]
    public void ItDoesNotCountAPortalWhoseThrowWasTakenBack()
    {
        // The portal leads out over nothing, so every throw through it dies and is taken back.
        var fault = Assert.Throws<GaveUpException>(() => Win(new PortalRoute(), level =>
        {
            var lane = level.Start(width: 5).Kerbs().Straight(12);
            lane.At(5).PortalTo(level.At(0, -6, 30));
            level.Goal(lane.End.Flag());
        }));

        Assert.Contains("before Portal", fault.Message, StringComparison.Ordinal);
        Assert.False(Level.levelConditions[0].IsConditionAchieved);
    }

    [Fact]
    public void ItGivesUpOnALevelThatCannotBeWon() => Assert.Throws<GaveUpException>(() =>
        Win(new Route(), level => level.Goal(level.Start().Straight(4).Gap(30).Straight(4).End.Flag())));

    public override void Dispose()
    {
        // Printed first, because the base throws if an unexpected error was logged, and the trace
        // would be lost.
        trace.ForEach(TestContext.Current.TestOutputHelper!.WriteLine);
        base.Dispose();
    }

    Bowler Win(Route route, Action<LevelBuilder> describe, EPlayMode mode = EPlayMode.Classic)
    {
        PlayLevel(describe, mode);
        var bowler = new Bowler(this, route);
        // Attached before the run, so that a bowler that gives up still leaves its notes.
        bowler.Noted += trace.Add;
        bowler.Win();
        Assert.True(Level.IsLevelSuccess);
        return bowler;
    }

    sealed class FerryRoute : Route
    {
        protected override void Describe()
        {
            Press(Piece<TriggerButton>());
            Rest("dock");
            // The deck moves, so boarding depends on its being within 0.1 of the near berth, and
            // leaving on the far one.
            Rest("deck").When(() => IsNear("deck", "berth", 0.1f));
            Wait(() => IsNear("deck", "far berth", 0.1f));
            Goals();
        }
    }

    sealed class RideRoute : Route
    {
        protected override void Describe()
        {
            Enter(Piece<Portal>());
            Enter(Piece<Projector>());
            Enter(Piece<ManualProjector>());
            Goals();
        }
    }

    sealed class PortalRoute : Route
    {
        protected override void Describe()
        {
            Enter(Piece<Portal>());
            Goals();
        }
    }

    sealed class LoadRoute : Route
    {
        protected override void Describe()
        {
            // The crate comes first, since its plate at 10 holds the door at 14, and the bomb and
            // crystals lie beyond.
            PushCrate(to: Piece<PushTrigger>());
            Blast(Piece<Crystal>());
            Goals();
        }
    }
}
