/*
 * Checks what sets bombs and barrels off, what their blasts break, and that a spent bomb comes
 * back. The tests place the pieces on a lane, hit or cut off the explosive, and step time to just
 * before and just after the expected blast. Blasts counts explosions by their sound, and Shards
 * finds the rubble lying loose in the scene.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

public sealed class ExplosiveTests : MechanismTest
{
    static int Blasts => AudioManager.TimesPlayed(Sfx.Explosion);

    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void ABowledBombClearsTheCrystalsThatStoppedTheCatAndComesBack(float roll)
    {
        (BombSpawner hatch, Crystal crystal) = (null!, null!);
        Play(level =>
        {
            var lane = Road(level, roll).Kerbs().Straight(40);
            (hatch, crystal) = (lane.At(4).BombHatch(), lane.At(11).Crystals());
        });
        var bomb = hatch.SceneObject.FindBelow<Bomb>()!;
        // Taken before the throw, as the bomb has to return to this very place.
        var home = bomb.Transform.Position;

        Throw(Vector3.Forward, 0.7f);
        Until(() => bomb.burnParticle.IsActive, patience: 1);
        // The first check falls 2.9 seconds after the bomb is lit and the second at 3.1, which
        // pins the fuse to about 3 seconds.
        Seconds(2.9f);
        Assert.Equal(0, AudioManager.TimesPlayed(Sfx.CrystalBreak));
        Seconds(0.2f);
        Assert.Equal((1, 1, false), (Blasts, AudioManager.TimesPlayed(Sfx.CrystalBreak), bomb.IsRunning));
        Assert.NotEmpty(Shards());

        Seconds(8);
        Assert.False(crystal.IsAlive());
        Assert.Empty(Shards());
        Near.Equal(home, bomb.Transform.Position, 0.05f);
        Assert.True(bomb.IsRunning && !bomb.burnParticle.IsActive);
        // The crystals stood at 11, so a ball that gets past 14 shows that the way is really open.
        Bowl(Vector3.Forward, 1);
        Assert.True(BallAt.Z > 14, $"The cat is at {BallAt}.");
    }

    [Fact]
    public void ABombThatComesBackUnderTheCatLeavesItFreeToPlay()
    {
        Play(level => level.Start().Kerbs().Straight(40).At(6).BombHatch());

        Bowl(Vector3.Forward, 0.55f);
        // The ball has to rest where the bomb will reappear, or the test would prove nothing.
        Assert.Equal(6, BallAt.Z, 0.4f);
        Seconds(15);

        // The returning bomb may be set off once more by the cat, but must not keep blowing up
        // under it.
        Assert.InRange(Blasts, 1, 2);
        Assert.True(CanAim && BallAt.Y < 0.6f && MathF.Abs(BallAt.Z - 6) < 3, $"The cat is at {BallAt}.");
    }

    [Theory]
    [InlineData("water")]
    [InlineData("void")]
    public void ABombThatIsLostStillBlowsAndComesBack(string fate)
    {
        BombSpawner hatch = null!;
        Play(level =>
        {
            var lane = level.Start().Straight(8);
            hatch = lane.At(4).BombHatch(fuse: fate == "water" ? 1 : 60);
            if (fate == "water")
                lane.Water(10);
        });
        var bomb = hatch.SceneObject.FindBelow<Bomb>()!;
        // In the water no hit can reach float.MaxValue, so a hard knock cannot be the cause of the
        // blast. In the void the fuse of 60 outlasts the 8 seconds of patience, so the fuse cannot
        // be either.
        bomb.hitSpeedThreshold = fate == "water" ? float.MaxValue : 1;

        Throw(Vector3.Forward, 0.5f);
        Until(() => Blasts == 1, patience: 8);
        Seconds(2.1f);

        Assert.True(bomb.IsRunning);
        Assert.Equal(4, bomb.Transform.Position.Z, 0.5f);
    }

    [Fact]
    public void AnUnlitBombBlowsAfterASecondWithoutGravity()
    {
        Bomb bomb = null!;
        // The gap puts the bomb on a stretch of its own, away from the one that bears the ball.
        Play(level => bomb = level.Start().Straight(10).Gap(1).Straight(10).At(15).Bomb());

        bomb.TouchedGravitySource!.Enabled = false;
        // No blast at 0.95 and one at 1.1 pin the limit to a second, counted from the loss of
        // gravity.
        Seconds(0.95f);
        Assert.Equal(0, Blasts);
        Seconds(0.15f);
        Assert.Equal(1, Blasts);
    }

    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(0.8f, true)]
    public void ABarrelThatIsStruckHardFellsPinsThatTheCatNeverReaches(float strength, bool blows)
    {
        (Explosion barrel, BowlingPinGroup rack) = (null!, null!);
        Play(level =>
        {
            var lane = level.Start(width: 5).Straight(20);
            (barrel, rack) = (lane.At(6.1f).BlastBarrel(), lane.At(8.5f).PinRack());
        });
        var pins = rack.SceneObject.FindAllBelow<BowlingPin>();

        Bowl(Vector3.Forward, strength);
        Seconds(3);

        Assert.Equal(blows, !barrel.IsAlive());
        Assert.Equal(blows ? pins.Count : 0, pins.Count(pin => pin.IsHit));
        // The ball stops short of the barrel's place at 6.1 at either strength, so pins felled at
        // 8.5 can only be the work of the blast.
        Assert.InRange(BallAt.Z, 3, 5.2f);
    }

    static List<SceneObject> Shards() => [.. Scene.Roots.Where(root => root.Layer == ConstDefine.Layers.Rubble)];
}
