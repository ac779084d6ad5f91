namespace Tumblecat.Engine.Input;

/// <summary>
/// Holds the player's input until the next frame hands it on, event by event, so that none is lost between frames.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<InputEvent> events = [];

    public static void Post(InputEvent input) => PerRun<InputQueue>.Value.events.Enqueue(input);

    internal static void Dispatch()
    {
        Keyboard.BeginFrame();
        while (PerRun<InputQueue>.Value.events.TryDequeue(out var input))
        {
            Keyboard.Handle(input);
            Contained(PointerRouter.Handle, input);
        }
        Contained<object?>(static _ => FollowUp(), null);
    }

    static void FollowUp()
    {
        PointerRouter.Refresh();
        GestureHost.RunFrame();
        if (Keyboard.WasPressed(Key.Escape))
            Views.Escape();
        if (Keyboard.WasPressed(Key.Enter))
            PointerRouter.Submit();
    }

    static void Contained<T>(Action<T> step, T argument)
    {
        try
        {
            step(argument);
        }
        catch (Exception exception)
        {
            GameLoop.Contain(exception, argument);
        }
    }
}
