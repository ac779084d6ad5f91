namespace Tumblecat.Engine;

/// <summary>
/// One run of the game, a frame at a time. It opens no window and reads no real clock: the window, the tools and
/// the tests all post it input and tell it how much time has passed. Only one runs at a time.
/// </summary>
public sealed class GameLoop : IDisposable
{
    static GameLoop? current;

    public GameLoop(Host host)
    {
        if (current is not null)
            throw new InvalidOperationException("A game is already running in this process.");
        current = this;
        Host = host;
        Clock.Reset();
        Display.Reset();
        Dice.Reseed(host.Seed);
    }

    public static GameLoop Current => current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Raised last of all, once every scene is gone.</summary>
    internal event Action? Ended;

    public Host Host { get; }

    /// <summary>Why the game cannot go on, once that is so.</summary>
    public string? Failure { get; private set; }

    public void Tick(float seconds)
    {
        Clock.BeginFrame(seconds);
        Stage.RunPendingLoads();
        Hooks.RunFirstFrames();
        InputQueue.Dispatch();

        while (Clock.BeginPhysicsStep())
            RunPhysicsStep();

        Hooks.RunFrames();
        Sequencer.RunFrame();
        Tweener.Run();
        Animated.RunAll();
        using (SmoothPoses.Show())
            Hooks.RunLateFrames();
        Canvas.LayOutAll();
        AudioManager.RunFrame();
        Hooks.DestroyDoomed();
        PreferenceStore.SaveIfDue();
    }

    /// <summary>The game's own shutdown: every component hears of it, then every scene is taken down.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Stage.Quit();
            Ended?.Invoke();
        }
        finally
        {
            current = null;
        }
    }

    /// <summary>What becomes of an exception out of the game's code: it is logged and the frame goes on.</summary>
    internal static void Contain(Exception exception, object? context)
    {
        if (exception is FatalException)
            Current.Failure ??= exception.Message;
        else
            Log.Error(exception.ToString(), context);
    }

    static void RunPhysicsStep()
    {
        var world = PhysicsWorld.Main;
        world.BeginGameStep();
        Hooks.RunPhysicsSteps();
        if (world.StepsAutomatically)
            world.Step(Clock.FixedStep);
        Sequencer.RunPhysicsStep();
        Tweener.Run();
        Animated.RunAll();
        world.EndGameStep();
        Hooks.DestroyDoomed();
    }
}
