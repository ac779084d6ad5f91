/*
 * Tests traps by throwing the cat at them or leaving it in their way. The deadly ones share one
 * test through the Deadly table; further tests cover near misses, delays, a laser's rhythm and
 * jaws sprung by a bomb. Deaths are judged by where or when they happen and by how often the
 * trap's sound was played.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

public sealed class TrapTests : MechanismTest
{
    /// <summary>
    /// Each entry places a trap at a spot on the lane and names the sound that its cut must make.
    /// The names feed the theory, and the test looks the entry up again by name.
    /// </summary>
    static readonly Dictionary<string, (Action<Spot> Place, string Sound)> Deadly = new()
    {
        ["spikes"] = (spot => spot.Spikes().SetConstantOn(), Sfx.Cut),
        ["jaws"] = (spot => spot.JawTrap(), Sfx.JawSnap),
        ["razor"] = (spot => spot.Razor(travel: 0), Sfx.Cut),
        ["urchin"] = (spot => spot.Urchin(), Sfx.Shatter),
        ["laser gate"] = (spot => spot.LaserGate(), Sfx.LaserHit),
        ["laser eye"] = (spot => spot.Left(2).Turn(90).LaserEye(), Sfx.LaserHit),
    };

    public static TheoryData<string> DeadlyNames => [.. Deadly.Keys];

    [Theory]
    [MemberData(nameof(DeadlyNames))]
    public void AtFullSpeedOnAWallTheCatIsCutOnceAndThenGivenBack(string name)
    {
        // A roll of 90 turns the lane into a wall, so the trap also has to work where up is not
        // the world's up.
        Play(level => Deadly[name].Place(Road(level, roll: 90).Straight(30).At(6)));
        var start = BallAt;

        Throw(Vector3.Forward, 1);
        Until(() => LevelBall.Died, patience: 1);

        // The trap stands at 6. A larger value would mean that the fast ball got through before it
        // died.
        Assert.InRange(BallAt.Z, 4.5f, 6.3f);
        // Exactly one, so touching the trap over several steps must not cut again.
        Assert.Equal(1, AudioManager.TimesPlayed(Deadly[name].Sound));
        Until(() => CanAim);
        Near.Equal(start, BallAt, 0.05f);
    }

    [Fact]
    public void ANearMissALoweredTrapAndALightForShowDoNoHarm()
    {
        Play(level =>
        {
            var lane = level.Start().Straight(30);
            lane.At(4).Right(0.9f).JawTrap();
            lane.At(6).Left(1.1f).Razor(travel: 0);
            lane.At(8).Right(1.1f).Urchin();
            // The delay of 60 s outlasts the run, so these spikes are still down when the cat
            // passes.
            lane.At(10).Spikes(delay: 60);
            lane.At(12).LaserGate(on: false);
            lane.At(14).Left(2).Turn(90).GuideLight();
            lane.At(16).Left(4).Turn(90).LaserEye();
            // The block stands between the laser eye, 4 to the left, and the lane, so the beam has
            // to stop at it.
            lane.At(16).Left(2).Block(1, 1, 1);
        });

        Bowl(Vector3.Forward, 1);

        Assert.True(BallAt.Z > 18, $"The cat is at {BallAt}.");
    }

    [Theory]
    [InlineData("spikes", 5, 5.1f)]
    [InlineData("laser", 5, 5.1f)]
    [InlineData("dart", 5.5f, 7.2f)]
    public void ATimedTrapCutsACatThatWaitsInItsWay(string kind, float earliest, float latest)
    {
        var builtAt = 0.0;
        Play(level =>
        {
            var spot = level.Start().Straight(30).Beginning;
            // Read while the level is being built, because the trap's delay is measured from there
            // and not from the end of Play.
            builtAt = Clock.Now;
            if (kind == "spikes")
                spot.Spikes(delay: 5);
            else if (kind == "laser")
                spot.LaserGate().Blinking(delay: 5);
            else
                spot.Left(2).Turn(90).WallSpike().startDelay = 5;
        });

        Until(() => LevelBall.Died, patience: 8);

        // Spikes and laser must strike within 0.1 s of their 5 s delay. The dart first has to
        // cross the 2 units to the lane, hence its later and wider range.
        Assert.InRange(Clock.Now - builtAt, earliest, latest);
    }

    [Fact]
    public void ALaserKeepsItsRhythmAndOneHum()
    {
        LaserTrap laser = null!;
        Play(level => (laser = level.Start().Straight(30).At(6).LaserGate()).Blinking(delay: 4, (2, 1), (0.5f, 0.5f)));
        // Waiting for the first switch-on lets the loop measure the first phase from its start.
        Until(() => laser.IsOn);

        // Two pairs of on and off times make four phases; the fifth, 2 s again, shows that the
        // pattern starts over.
        foreach (var (isOn, seconds) in ((bool, float)[])[(true, 2), (false, 1), (true, 0.5f), (false, 0.5f), (true, 2)])
        {
            var since = Clock.Now;
            Assert.Equal(isOn ? 1 : 0, Hums());
            Until(() => laser.IsOn != isOn);
            Assert.Equal(seconds, Clock.Now - since, 0.03);
        }
        // Switching on a laser that is on already must not start a second hum.
        laser.Active();
        laser.Active();
        Assert.Equal(1, Hums());

        static int Hums() => AudioManager.Voices.Count(voice => voice is { Loops: true, IsPlaying: true });
    }

    [Fact]
    public void ABombSpringsTheJawsAndTheCatSlipsThroughBeforeTheyReopen()
    {
        Bomb bomb = null!;
        Play(level =>
        {
            var lane = level.Start().Straight(40);
            bomb = lane.At(3).Bomb(fuse: 60);
            // Without force the blast cannot push the cat, so it has to get past the jaws on the
            // speed of the throw alone.
            bomb.force = 0;
            lane.At(7).JawTrap();
        });

        Bowl(Vector3.Forward, 1);
        Assert.False(bomb.IsRunning);
        Assert.True(BallAt.Z > 8, $"The cat is at {BallAt}.");

        // Time for the jaws to open again before the cat comes back.
        Seconds(3);
        Throw(Vector3.Back, 0.8f);
        Until(() => LevelBall.Died, patience: 2);
        // The bomb caused the first snap, which the cat escaped, and the cat itself the second,
        // which killed it.
        Assert.Equal(2, AudioManager.TimesPlayed(Sfx.JawSnap));
    }
}
