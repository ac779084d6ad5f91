/*
 * Plays small levels with roosters and pigs to check how they walk, react to the ball and count
 * towards goals. PlayLevel builds the level in a callback, which hands animals out through
 * captured variables; the test then throws the ball or lets time pass, and looks at positions,
 * animator states and the level's success.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

public sealed class AnimalTests : GameTest
{
    [Fact]
    public void RoostersKeepToTheirGroundForAMinute()
    {
        // Least and Most bound the farthest distance from home. The upper bound catches a rooster
        // that strays, the lower one a rooster that should walk but stands still.
        List<(HitableRooster Rooster, float Least, float Most)> flock = [];
        PlayLevel(level =>
        {
            var lane = level.Start().Straight(12).Slope(8, 2).BendUp().Straight(6);
            var (cube, planet) = (level.At(20, 0, 0).Cube(6), level.At(-20, 0, 0).Planet(3));
            var pond = level.At(0, 0, -20).Island("~~~~~\n~...~\n~.a..\n~....");
            var carousel = level.At(20, 0, 30).Moving();
            carousel.Parent.Add(new SelfRotate { rotateSpeed = new Vector3(0, 0, 15) });
            // This planet is carried round by its turning parent. The rooster on its top has no
            // path, but is expected 6 to 7.5 units from home because the ground takes it along.
            var spinning = carousel.Planet(3);
            flock.AddRange([
                (lane.At(4).Rooster(), 0, 0.4f),
                (lane.At(16).Rooster(), 0, 0.6f),
                (lane.At(8).Left(1).Rooster(lane.At(8).Right(1)), 1.5f, 2.3f),
                (lane.End.WanderingRooster(5), 0.2f, 1.8f),
                (pond['a'].WanderingRooster(5), 0.2f, 1.8f),
                (cube.Top.Rooster(cube.Right, cube.Bottom, cube.Left).Circling(), 6.5f, 7.5f),
                (planet.Top.Rooster(planet.Front, planet.Bottom), 6.5f, 7.5f),
                (planet.Left.WanderingRooster(), 0.5f, 3),
                (spinning.Top.Rooster(), 6, 7.5f),
                (spinning.Left.Rooster(spinning.Front), 4, 7.5f),
            ]);
            // Has to follow the filling of the flock, since the goal is made from the roosters
            // listed by then.
            level.Purge([.. flock.Select(entry => entry.Rooster)]);
        }, EPlayMode.Purge);
        // Home is the first point of the path, or the present place of a rooster without one. It
        // is kept as a fixed point in the world, taken before time passes.
        var homes = flock.ConvertAll(entry =>
            ((TransformPath?)entry.Rooster.path)?.GetPoint(0) ?? entry.Rooster.Transform.Position);
        var strayed = new float[flock.Count];

        for (var second = 0; second < 60; second++)
        {
            Seconds(1);
            foreach (var (i, (rooster, _, _)) in flock.Index())
            {
                Assert.False(rooster.IsHit, $"Rooster {i} died.");
                // Measured against the rooster's own up axis, as those on the cube and the planets
                // do not stand upright in the world.
                Assert.True(Vector3.Angle(rooster.Transform.Up, rooster.UpAxis) < 25, $"Rooster {i} leans.");
                strayed[i] = MathF.Max(strayed[i], Vector3.Distance(homes[i], rooster.Transform.Position));
            }
        }

        Assert.All(flock, (entry, i) => Assert.InRange(strayed[i], entry.Least, entry.Most));
    }

    [Fact]
    public void BowlingTheLastRoosterOverWinsThePurge()
    {
        PlayLevel(level => level.Purge(level.Start().Straight(20).At(7).Rooster()), EPlayMode.Purge);

        Bowl(Vector3.Forward, 0.6f);

        Assert.True(LevelManager.Instance.IsLevelSuccess);
    }

    [Fact]
    public void ARoosterKnockedIntoWaterFlailsAndDrowns()
    {
        HitableRooster rooster = null!;
        // The rooster stands 0.6 short of the water, which begins at 8, so the hit carries it in.
        PlayLevel(level => rooster = level.Start().Straight(8).Water(8).At(7.4f).Rooster());

        Throw(Vector3.Forward, 0.5f);
        Until(() => rooster.IsHit, patience: 3);
        Seconds(1);

        Assert.Equal("drown", rooster.SceneObject.FindBelow<Animator>()!.State.Name);
        // One second has passed since the hit, so the rooster must be gone about 2.1 seconds after
        // it.
        Until(() => rooster.IsDestroyed, patience: 1.1f);
    }

    [Fact]
    public void APigFlinchesWhereItStandsAndTurnsTheBallBack()
    {
        EnemyPig pig = null!;
        PlayLevel(level => pig = level.Start().Straight(20).At(8).Pig());
        var animator = pig.SceneObject.FindBelow<Animator>()!;

        Throw(Vector3.Forward, 0.6f);
        Until(() => animator.State.Name == "hit", patience: 2);
        Seconds(0.2f);
        // The ball was thrown along positive Z, so a negative speed means that the pig sent it
        // back.
        Assert.True(LevelBall.Velocity.Z < 0);
        Seconds(4);

        Assert.Equal("idle", animator.State.Name);
        Assert.InRange(pig.Transform.Position.Z, 7.6f, 8.4f);
        Assert.True(AudioManager.TimesPlayed(Sfx.PigOink) > 0);
    }

    [Fact]
    public void AnimalsDoNotShoveARestingBallAway()
    {
        PlayLevel(level =>
        {
            var lawn = level.Origin.Lawn(12, 12);
            level.Start(lawn.Middle);
            // The rooster's way from left to right and the pig's from front to back cross in the
            // middle, where the ball lies.
            lawn.Middle.Left(4).Rooster(lawn.Middle.Right(4));
            lawn.Middle.Ahead(4).Pig(lawn.Middle.Behind(4));
        });

        Seconds(30);

        // A nudge is allowed, being pushed along by the animals is not.
        Assert.InRange(LevelBall.Transform.Position.Length(), 0, 1.6f);
        Assert.True(CanAim);
    }

    [Fact]
    public void BothKindsOfTargetAndARoosterMakeUpALevelsGoals()
    {
        HitableStaticObject heavy = null!;
        PlayLevel(level =>
        {
            var lane = level.Start().Straight(16);
            // The goal needs both targets. The first throw is to reach the one at 3 and the
            // rooster at 5, leaving each goal at a progress of 1; the heavy target at 15 is left
            // for the second.
            level.Goal(lane.At(3).TargetGoal(lane.At(3).Target(), heavy = lane.At(15).Target(bursts: false)));
            level.Goal(lane.At(5).RoosterGoal(lane.At(5).Right(0.7f).Rooster()));
            lane.Edge.Lane().Water(12);
        });

        Bowl(Vector3.Forward, 0.4f);
        Assert.All(LevelManager.Instance.levelConditions, goal => Assert.Equal(1, goal.CurrentProgress));
        // Aimed from wherever the first throw left the ball.
        Bowl(heavy.Transform.Position - LevelBall.Transform.Position, 0.7f);

        Until(() => LevelManager.Instance.IsLevelSuccess, patience: 2);
    }

    [Fact]
    public void ARoosterRunKeepsSendingRoostersDownItsWholeLength()
    {
        ChickenPathControl run = null!;
        PlayLevel(level =>
        {
            var lane = level.Start().Straight(20);
            run = lane.At(5).RoosterRun([lane.At(7), lane.At(15)]);
        });
        var arrivals = 0;
        // One counter serves the whole run, and a rooster that arrives again is counted again.
        foreach (var rooster in run.roosters)
            rooster.OnArriveFinal += _ => arrivals++;

        Seconds(30);

        Assert.InRange(arrivals, 8, 11);
    }
}
