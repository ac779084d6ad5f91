/*
 * Checks the signal bus: who hears a signal, in what order, with which payload type, and at what
 * cost in memory. The listeners A and B append a letter to one shared string, so a test reads both
 * the order and the number of calls from it.
 */
namespace Tumblecat.Tests.Game;

public sealed class SignalTests : EngineTest
{
    string heard = "";

    static SignalMgr Bus => SignalMgr.Instance;

    [Fact]
    public void AListenerRunsOnceForEachSubscriptionAndOneRemovalEndsThemAll()
    {
        Bus.Subscribe(EGameEvent.BallDied, A);
        Bus.Subscribe(EGameEvent.BallDied, B);
        Bus.Subscribe(EGameEvent.BallDied, A);
        Bus.Raise(EGameEvent.BallDied);
        Bus.Unsubscribe(EGameEvent.BallDied, A);
        Bus.Raise(EGameEvent.BallDied);
        // Same number but another enum type, so nobody hears it. The first raise gives "aba", and
        // the second only "b" because one removal took both subscriptions of A.
        Bus.Raise((DayOfWeek)EGameEvent.BallDied);

        Assert.Equal("abab", heard);
    }

    [Fact]
    public void ARaiseRunsTheListenersThatItBeganWith()
    {
        var signals = new Subscriptions();
        signals.Add(EGameEvent.BallDied, () =>
        {
            // Changes the list in the middle of a raise: A still runs this time, though it was
            // just removed, and B waits for the next raise.
            signals.Clear();
            signals.Add(EGameEvent.BallDied, B);
        });
        signals.Add(EGameEvent.BallDied, A);

        Bus.Raise(EGameEvent.BallDied);
        Assert.Equal("a", heard);
        Bus.Raise(EGameEvent.BallDied);
        Assert.Equal("ab", heard);
    }

    [Fact]
    public void ASignalHasOnePayloadWhileItHasListeners()
    {
        Bus.Subscribe(EGameEvent.ReplayLevel, A);
        Assert.Throws<InvalidCastException>(() => Bus.Raise(EGameEvent.ReplayLevel, 1));
        Assert.Throws<ArgumentException>(() => Bus.Subscribe<int>(EGameEvent.ReplayLevel, _ => { }));
        Assert.Throws<ArgumentException>(() => Bus.Unsubscribe<int>(EGameEvent.ReplayLevel, _ => { }));

        // Once the last listener has left, the signal is free to take another signature. Until
        // then a raise with a result returns the default, 0.
        Bus.Unsubscribe(EGameEvent.ReplayLevel, A);
        Assert.Equal(0, Bus.RaiseRet<int, int>(EGameEvent.ReplayLevel, 4));
        Bus.Subscribe(EGameEvent.ReplayLevel, new SigFunc<int, int>(number => number * 2));
        Assert.Equal(8, Bus.RaiseRet<int, int>(EGameEvent.ReplayLevel, 4));
    }

    [Fact]
    public void RaisingAllocatesNothing()
    {
        var sum = Vector2.Zero;
        Bus.Subscribe<Vector2>(EGameEvent.JoystickExecuted, amount => sum += amount);
        // Raised once before measuring, so that first-call costs are not counted. With the 99 that
        // follow, the sum is 100.
        Bus.Raise(EGameEvent.JoystickExecuted, Vector2.One);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 99; i++)
            Bus.Raise(EGameEvent.JoystickExecuted, Vector2.One);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(100, sum.X);
    }

    void A() => heard += "a";

    void B() => heard += "b";
}
