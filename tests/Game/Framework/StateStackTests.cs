/*
 * Checks the state stack by the story its states tell. The states below append a line to the
 * test's list on each callback, and Told returns the lines and empties the list, so each
 * comparison covers only what happened since the last. States are created by name from this
 * namespace, with the test itself as their owner.
 */
namespace Tumblecat.Tests.Game;

public sealed class StateStackTests : EngineTest
{
    readonly List<string> story = [];
    readonly StateManager stack;

    public StateStackTests() => stack = new StateManager(this) { statesRoot = typeof(StateStackTests).Namespace! };

    Storyteller Top => (Storyteller)stack.CurrentState()!;

    [Fact]
    public void OnlyTheTopStatesFirstRequestIsCarriedOut()
    {
        // The lower case is deliberate: names are matched without regard to it.
        stack.PushState("redstate");
        var red = Top;
        stack.PushState(nameof(GreenState));
        // Red lies under Green, so this request must not be carried out; entering BrokenState
        // would throw.
        red.Ask(change: nameof(BrokenState));
        // Both requests are set at once, and only the change is carried out, never the push.
        Top.Ask(change: nameof(BlueState), push: nameof(RedState));
        Told();

        stack.Update();
        Assert.Equal("Green updates, Red updates, Green exits, Blue enters", Told());

        Top.Ask(popTo: nameof(RedState));
        stack.Update();
        // The second update finds Red on top. It only updates, so its earlier request for
        // BrokenState must be gone by now.
        stack.Update();
        Assert.Equal("Blue updates, Red updates, Blue exits, Red resumes, Red updates", Told());
    }

    [Fact]
    public void PoppingToTheTopDoesNothingAndToAStrangerEmptiesTheStack()
    {
        stack.PushState(nameof(RedState));
        stack.PushState(nameof(GreenState));
        Told();

        stack.PopToState(nameof(GreenState));
        Assert.Equal("", Told());
        // BlueState is not on the stack, so everything is popped, and Red exits without first
        // resuming.
        stack.PopToState(nameof(BlueState));
        Assert.Equal("Green exits, Red exits", Told());
        Assert.Equal("Pop empty state", Assert.Throws<InvalidOperationException>(stack.PopState).Message);
    }

    [Fact]
    public void AFailedPushIsContainedAndAFailedChangeIsUndoneAndThrown()
    {
        stack.PushState(nameof(RedState));
        Told();

        // A failed push is logged and not thrown, and the state below is told to resume.
        stack.PushState(nameof(BrokenState));
        ExpectError("Push state <color=yellow>BrokenState</color> error.");
        Assert.Equal("Red is overlapped, Red resumes", Told());

        // Here Red has already exited when BrokenState fails, so it has to enter again before the
        // exception reaches the caller.
        Assert.Throws<TimeoutException>(() => stack.ChangeState(nameof(BrokenState)));
        Assert.Equal("Red exits, Red enters", Told());
        Assert.Equal(nameof(RedState), stack.CurrentStateName);
    }

    [Fact]
    public void OnlyACachedStateIsReusedAndMisuseChangesNothing()
    {
        stack.CacheState(nameof(RedState));
        stack.PushState(nameof(RedState));
        Assert.Same(Top, stack.GetState(nameof(RedState)));
        // Without caching each request makes a new object.
        Assert.NotSame(stack.GetState(nameof(BlueState)), stack.GetState(nameof(BlueState)));

        Assert.Throws<InvalidOperationException>(() => stack.CacheState(nameof(RedState)));
        Assert.Throws<InvalidOperationException>(() => stack.PushState(nameof(RedState)));
        Assert.Throws<InvalidOperationException>(() => stack.ChangeState(nameof(RedState)));
        Assert.Throws<InvalidOperationException>(() => stack.PushState("NoSuchState"));
        // The four refused calls told nothing, so they were turned down before any state was
        // exited or overlapped.
        Assert.Equal("Red enters", Told());
    }

    [Fact]
    public void AnEnumMemberNamesItsStateOnlyWithAString()
    {
        Assert.Equal("GameRunningState", EGameState.Running.GetString());
        // Bare has no attribute and Numbered has one that holds a number. Both give null, and a
        // warning is logged.
        Assert.Null(Labelled.Bare.GetString());
        Assert.Null(Labelled.Numbered.GetString());
        Assert.Contains(Lines, line => line.Severity == Severity.Warning && line.Message.StartsWith("Get extent failed :"));

        stack.PushState(Labelled.Named);
        Assert.Equal(nameof(RedState), stack.CurrentStateName);
    }

    enum Labelled
    {
        Bare,
        [Extend(3)] Numbered,
        [Extend(nameof(RedState))] Named,
    }

    string Told()
    {
        var told = string.Join(", ", story);
        story.Clear();
        return told;
    }

    public abstract class Storyteller(object owner) : StateBase(owner)
    {
        /// <summary>
        /// Sets all three requests, so those left out are cleared.
        /// </summary>
        public void Ask(string? change = null, string? popTo = null, string? push = null) =>
            (changeToState, popToState, pushNewState) = (change, popTo, push);

        protected override void OnEnter() => Tell("enters");

        protected override void OnUpdate() => Tell("updates");

        protected override void OnExit() => Tell("exits");

        protected override void OnOverlap(IState newState) => Tell("is overlapped");

        protected override void OnResume() => Tell("resumes");

        /// <summary>
        /// The owner must be the test instance, since the story is kept there. "RedState" is told
        /// as "Red".
        /// </summary>
        void Tell(string what) => ((StateStackTests)owner).story.Add($"{Name().Replace("State", "")} {what}");
    }
}

// States are found by namespace and name, so these cannot be nested in the tests.
sealed class RedState(object owner) : StateStackTests.Storyteller(owner);

sealed class GreenState(object owner) : StateStackTests.Storyteller(owner);

sealed class BlueState(object owner) : StateStackTests.Storyteller(owner);

/// <summary>
/// Fails on entering, with an exception type that a test can tell from the stack's own
/// InvalidOperationException.
/// </summary>
sealed class BrokenState(object owner) : StateBase(owner)
{
    protected override void OnEnter() => throw new TimeoutException();
}
