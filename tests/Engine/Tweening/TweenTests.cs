/*
 * Tests tweens by starting them on one box, letting time pass and comparing its transform, the
 * completion callbacks and the number of live tweens. Many expected values rest on the default
 * ease, which has covered three quarters of the way at half time. Tests that need even motion ask
 * for the linear ease.
 */
namespace Tumblecat.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    readonly Transform box;

    public TweenTests() => box = Scene.Add(new SceneObject("Box")).Transform;

    [Fact]
    public void EveryEaseButTheStepRunsFromStartToEndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            // Neighbouring samples are 0.001 apart, so the limit of 0.02 permits slopes up to 20
            // and catches only real jumps.
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} jumps at {i}.");
        }
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereTheValueIsByThenAndCompletesOnce()
    {
        var completions = 0;
        box.TweenLocalX(10, 1).Delayed(0.5f).Then(() => completions++);
        Seconds(0.25f);
        box.LocalPosition = new Vector3(2, 7, 0);
        Seconds(0.75f);
        // The start value is read when the delay ends, so x runs from 2 to 10. Half a second in it
        // is 2 + 0.75 × 8 = 8, and y keeps its 7 because the tween writes x alone.
        Near.Equal(new Vector3(8, 7, 0), box.LocalPosition);

        Seconds(2);
        Assert.Equal((10f, 1, 0), (box.LocalPosition.X, completions, Tween.LiveCount));
    }

    [Fact]
    public void LoopsGoBackAndForthOrStartOver()
    {
        box.TweenScale(3, 1).From(Vector3.Zero).Eased(Ease.Linear).Looped(2, backAndForth: true);
        box.TweenSpin(Vector3.Up, 360, 1).Eased(Ease.Linear).Endless();
        // From takes effect at once, before any frame has run.
        Assert.Equal(Vector3.Zero, box.LocalScale);
        Seconds(1.25f);
        // A quarter into the way back: 3 × 0.75 = 2.25. The spin has made one and a quarter turns,
        // so forward points right.
        Near.Equal(new Vector3(2.25f), box.LocalScale);
        Near.Equal(Vector3.Right, box.Forward);

        Seconds(5);
        // Two passes end where they began, at zero. The one live tween left is the endless spin.
        Assert.Equal((Vector3.Zero, 1), (box.LocalScale, Tween.LiveCount));
    }

    [Fact]
    public void OnlyUnscaledTweensMoveInThePause()
    {
        Clock.Scale = 0;
        box.TweenLocalX(1, 0.5f);
        box.TweenLocalY(1, 0.5f).Unscaled();
        box.TweenLocalZ(1, 0.5f).InPhysicsSteps();
        Seconds(1);
        // Y has arrived at 1. X waits for game time and z for physics steps, and neither comes at
        // scale 0.
        Assert.Equal(Vector3.Up, box.LocalPosition);

        Clock.Scale = 1;
        Seconds(0.5f);
        Assert.Equal(Vector3.One, box.LocalPosition);
    }

    [Fact]
    public void KilledAndOrphanedTweensNeverComplete()
    {
        var (key, other, completions) = (new object(), Scene.Add(new SceneObject("Other")), 0);
        box.TweenLocalX(1, 1).KnownBy(key).Then(() => completions++);
        other.Transform.TweenLocalX(1, 1).Then(() => completions++);
        var group = Tween.Together(box, box.TweenLocalY(1, 1).Then(() => completions++));
        // Adds 10 where the others add 1, so the total tells which callbacks ran. The delay of 0.5
        // s puts its end at 1.5 s.
        Tween.Together(box, box.TweenLocalZ(1, 1).Delayed(0.5f)).Then(() => completions += 10);
        Seconds(0.5f);
        Tween.KillAll(key);
        group.Kill();
        other.Destroy();
        Seconds(0.9f);
        // At 1.4 s the three ended tweens would have completed long ago, while the delayed group
        // is still under way.
        Assert.Equal(0, completions);

        Seconds(0.2f);
        // X and y stay where they were killed, at three quarters; only z arrives.
        Near.Equal(new Vector3(0.75f, 0.75f, 1), box.LocalPosition);
        Assert.Equal((10, 0), (completions, Tween.LiveCount));
    }

    /// <summary>
    /// The path starts at the box, at the origin. Its middle is (2, 4) on straight lines, (9 × 4 +
    /// 9 × 4) / 16 = 4.5 high on the Catmull-Rom curve, and 3/8 × (4 + 4) = 3 high as one Bézier
    /// with the first two points as controls.
    /// </summary>
    [Theory]
    [InlineData(PathShape.Linear, 4)]
    [InlineData(PathShape.CatmullRom, 4.5f)]
    [InlineData(PathShape.CubicBezier, 3)]
    public void APathIsTravelledEvenlyToItsLastPoint(PathShape shape, float apex)
    {
        box.TweenPath([new(0, 4, 0), new(4, 4, 0), new(4, 0, 0)], 1, shape).Eased(Ease.Linear);
        Seconds(0.5f);
        Near.Equal(new Vector3(2, apex, 0), box.Position, 0.01f);
        Seconds(0.5f);
        Near.Equal(new Vector3(4, 0, 0), box.Position);
    }

    [Fact]
    public void AJumpArcsOverTheStraightWay()
    {
        box.TweenLocalJump(new Vector3(2, 0, 0), height: 3, seconds: 1);
        Seconds(0.5f);
        // Half the time brings half the distance and the full height.
        Near.Equal(new Vector3(1, 3, 0), box.Position);
    }
}
