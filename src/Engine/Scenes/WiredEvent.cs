namespace Tumblecat.Engine.Scenes;

/// <summary>A wired event that carries nothing.</summary>
public sealed class WiredEvent : WiredEventBase
{
    public void Listen(Action listener) => Append(new Call(listener, IsAuthored: false));

    public void StopListening(Action listener) => RemoveListener(listener);

    public void Invoke()
    {
        foreach (var wire in Wires)
        {
            if (wire.IsLive)
                wire.Fire();
        }
    }
}

/// <summary>A wired event that carries a value to the methods that take one.</summary>
public class WiredEvent<T> : WiredEventBase
{
    /// <summary>Wires the event to a method that gets its value.</summary>
    public void Add(Action<T> method) => Append(new Call(Checked(method), IsAuthored: true));

    public void Listen(Action<T> listener) => Append(new Call(listener, IsAuthored: false));

    public void StopListening(Action<T> listener) => RemoveListener(listener);

    public void Invoke(T value)
    {
        foreach (var wire in Wires)
        {
            if (!wire.IsLive)
                continue;
            if (wire is Call { Method: Action<T> takesValue })
                takesValue(value);
            else
                wire.Fire();
        }
    }
}
