/*
 * Tests physics steps, delayed and repeated calls, and sequences against game time and real time.
 * All of them belong to one Stepper component, which counts its physics steps, so that switching
 * off or destroying its object shows what ends with it. Seconds advances unscaled time, and
 * Clock.Scale decides how much game time passes in it.
 */
namespace Tumblecat.Tests.Engine;

public class TimingTests : EngineTest
{
    readonly Stepper owner;

    public TimingTests() => owner = Scene.Add("owner").Add<Stepper>();

    /// <summary>
    /// Two seconds at full scale hold 100 steps of 0.02 s and calls at 0.1, 0.35, up to 1.85, which
    /// are 8. At scale 0.1 only 0.2 s pass: 10 steps and one call.
    /// </summary>
    [Theory]
    [InlineData(30, 1f, 100, 8)]
    [InlineData(144, 1f, 100, 8)]
    [InlineData(60, 0.1f, 10, 1)]
    [InlineData(60, 0f, 0, 0)]
    public void StepsAndRepeatedCallsFollowGameTimeAtAnyFrameRate(int frameRate, float scale, int steps, int calls)
    {
        (FrameTime, Clock.Scale) = (1f / frameRate, scale);
        var called = 0;
        owner.Repeat(0.1f, 0.25f, () => called++);

        Seconds(2);

        Assert.Equal((steps, calls), (owner.Steps, called));
    }

    [Fact]
    public void ASequenceWaitsOnScaledAndUnscaledTimeAndForItsParts()
    {
        List<double> times = [];
        Clock.Scale = 0.5f;
        owner.Run(Whole());
        Seconds(4);

        // At half speed the inner wait of 1 scaled second takes 2 real ones, and the unscaled wait
        // adds 1.
        Assert.Equal([0, 2, 3], times.Select(time => Math.Round(time, 2)));

        IEnumerable<Wait> Whole()
        {
            times.Add(Clock.UnscaledNow);
            yield return Wait.For(Inner());
            times.Add(Clock.UnscaledNow);
            yield return Wait.UnscaledSeconds(1);
            times.Add(Clock.UnscaledNow);
        }

        static IEnumerable<Wait> Inner()
        {
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void SwitchingOffEndsSequencesAndDestructionEndsDelayedCallsToo()
    {
        var called = 0;
        var sequence = owner.Run([Wait.Seconds(10)]);
        owner.After(1, () => called++);
        owner.After(3, () => called++);

        owner.SceneObject.SetActive(false);
        Assert.False(sequence.IsRunning);

        // The object is off but alive, so the call due at 1 s still comes. The one due at 3 s is
        // lost, since the object is destroyed at 2 s.
        Seconds(2);
        owner.SceneObject.Destroy();
        Seconds(2);
        Assert.Equal(1, called);
    }

    sealed class Stepper : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}
