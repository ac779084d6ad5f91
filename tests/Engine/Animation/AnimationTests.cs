/*
 * Checks clip playback, curve easing, cross-fades, clip events and state transitions on a small
 * gate made of a door and a knob. Build assembles the gate around a player or animator and puts it
 * in the scene; a test then starts something, lets time run with Seconds and reads the outcome,
 * often as the door's distance from Hinge. The static clips are shared between tests and between
 * copies of a player, so playing one must leave it unchanged.
 */
namespace Tumblecat.Tests.Engine;

public sealed class AnimationTests : EngineTest
{
    static readonly Vector3 Hinge = new(5, 0, 0);
    static readonly Clip Shut = new("Shut", 0);
    static readonly Clip Raised = new Clip("Raised", 0).Move("Door", (0, new(0, 4, 0)));

    /// <summary>
    /// Played linearly over one second, so values follow from the time: at 0.75 s the door is 3 up
    /// and the knob has turned 540 degrees.
    /// </summary>
    static readonly Clip Open = new Clip("Open", 1, ease: Ease.Linear)
        .Move("Door", Vector3.Up, (0, 0), (1, 4))
        .Turn("Door/Knob", Vector3.Up, (0, 0), (1, 720))
        .Show("Knob", from: 0.5f);

    [Fact]
    public void ACurveEasesBetweenItsKeysAndIsLevelOutsideThem()
    {
        // An ease shapes the stretch that leads to its own key: at 3.5, InQuad gives a quarter of
        // the way from 6 to 10, which is 7.
        var curve = new Curve((1, 2), (3, 6), (4, 10, Ease.InQuad));
        Assert.Equal([2, 4, 7, 10], new[] { 0, 2, 3.5f, 9 }.Select(curve.At));
    }

    [Fact]
    public void ACopyMadeInMidMotionPlaysTheSharedClipOnItsOwnPartsFromTheBuiltPose()
    {
        var player = Build(new ClipPlayer(Open));
        var knob = player.SceneObject.FindNamed("Knob")!;
        player.Play("Open");
        // No frame has run yet, so Play itself must apply the clip's first pose.
        Assert.False(knob.IsSwitchedOn);
        Seconds(0.75f);
        Near.Equal(Vector3.Back, knob.Transform.Forward, 0.001f);

        var copy = player.SceneObject.Spawn().Get<ClipPlayer>();
        copy.Play("Open");
        Seconds(0.5f);
        Assert.Equal((4, false, true), (Height(player), player.IsPlaying, knob.IsSwitchedOn));
        // Half a second in, the copy is 2 above Hinge. Had it taken the door's height of 3 at the
        // moment of copying as its base, this would be 5.
        Assert.Equal(2, Height(copy), 0.001f);
    }

    [Fact]
    public void AFadeThatIsBrokenOffReturnsFromWhereItWas()
    {
        var animator = Build(new Animator(new StateGraph(Shut, Raised)));
        animator.CrossFade("Raised", 4);
        Seconds(2);
        animator.CrossFade("Shut", 2);
        Seconds(1);
        // Two of four seconds raise the door to 2; the new fade starts there and is half done
        // after one of its two seconds.
        Assert.Equal(1, Height(animator), 0.001f);
        Seconds(1.1f);
        Assert.Equal(0, Height(animator));
    }

    [Fact]
    public void AnEventThatFreezesTheAnimatorHoldsBackTheEventsBehindIt()
    {
        // The calls are listed out of time order, and Freeze comes a millisecond before Say, so
        // that one frame can reach both.
        var lesson = new Clip("Lesson", 1).Call(1, "Finish").Call(0.501f, "Freeze").Call(0.502f, "Say", "hello");
        var animator = Build(new Animator(new StateGraph(lesson)));
        var teacher = animator.SceneObject.Add<LateTeacher>();
        Seconds(2);
        Assert.Empty(teacher.Said);

        animator.Speed = 1;
        Seconds(2);
        animator.Play("Lesson", normalizedTime: 1);
        Seconds(1);
        Assert.Equal(["hello", "the end"], teacher.Said);
    }

    [Fact]
    public void ALoopingClipFiresItsEventsOnEveryLapHoweverLongTheFrames()
    {
        var clip = new Clip("Tick", 0.1f, loops: true).Call(0.05f, "Say", "tick");
        var teacher = Build(new ClipPlayer(clip) { PlaysAutomatically = true, Unscaled = true }).SceneObject.Add<LateTeacher>();
        (Clock.Scale, FrameTime) = (0, 0.25f);
        // Four frames of 0.25 s each span two and a half laps of the 0.1 s clip, which makes ten
        // ticks in all.
        Seconds(1);
        Assert.Equal(10, teacher.Said.Count);
    }

    [Fact]
    public void TransitionsUseUpTheirTriggerAndAnnounceTheExitWhenTheFadeIsOver()
    {
        var graph = new StateGraph(Shut, Open, Raised)
            .Go("Shut", "Open", 0, "Knock", When.Off("Locked")).Then("Open", "Shut", 0.5f).Attach<ExitCounter>("Open");
        var animator = Build(new Animator(graph));
        var exits = animator.FindBehaviours<ExitCounter>().Single();
        animator.SetBool("Locked", true);
        animator.SetTrigger("Knock");
        Seconds(1);
        Assert.Equal("Shut", animator.State.Name);

        animator.SetBool("Locked", false);
        // The Knock set while locked is still waiting and opens the gate now. Open ends after 1 s,
        // so at 1.25 s the half-second fade back is under way: the state is already Shut, but the
        // exit has not been announced.
        Seconds(1.25f);
        Assert.Equal(("Shut", 0), (animator.State.Name, exits.Count));
        Seconds(3);
        Assert.Equal((0, 1), (Height(animator), exits.Count));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void OnlyAnAnimatorThatKeepsItsStateGoesOnAfterBeingSwitchedOff(bool keeps, float height)
    {
        var animator = Build(new Animator(new StateGraph(Shut, Open)) { KeepsStateWhileDisabled = keeps });
        // Starts at height 2. With the state kept, a further 0.25 s gives 3; otherwise the
        // animator is back in Shut at 0.
        animator.Play(NameId.Of("Open"), 0.5f);
        animator.SceneObject.SetActive(false);
        Seconds(1);
        animator.SceneObject.SetActive(true);
        Seconds(0.25f);
        Assert.Equal(height, Height(animator), 0.001f);
    }

    static float Height(Animated player) => (player.SceneObject.FindNamed("Door")!.Transform.LocalPosition - Hinge).Length();

    static T Build<T>(T player) where T : Animated
    {
        var gate = new SceneObject("Gate");
        gate.AddChild("Door", Hinge).AddChild("Knob");
        gate.Add(player);
        Scene.Add(gate);
        return player;
    }

    class Teacher : Component
    {
        public List<string> Said { get; } = [];

        public void Say(string words) => Said.Add(words);

        public void Freeze() => Get<Animator>().Speed = 0;

        public void Finish() => Say("the hidden end");
    }

    sealed class LateTeacher : Teacher
    {
        /// <summary>
        /// Hides the base method instead of overriding it, so the test can tell that an event calls
        /// the one declared on the component's own type.
        /// </summary>
        public new void Finish() => Say("the end");
    }

    sealed class ExitCounter : StateBehaviour
    {
        public int Count { get; private set; }

        public override void OnStateExit(Animator animator, AnimatorState state, int layer) => Count++;
    }
}
