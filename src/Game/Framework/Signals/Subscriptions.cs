namespace GameFramework.Common;

/// <summary>The signals that one owner listens to, so that it can stop listening to all of them in one call.</summary>
public sealed class Subscriptions
{
    readonly List<(Enum Signal, Delegate Listener)> _held = [];

    public void Add(Enum signal, SigAction listener) => Hold(signal, listener);

    public void Add<T1>(Enum signal, SigAction<T1> listener) => Hold(signal, listener);

    public void Add<T1, T2>(Enum signal, SigAction<T1, T2> listener) => Hold(signal, listener);

    public void Clear()
    {
        foreach (var (signal, listener) in _held)
            SignalMgr.Instance.Unsubscribe(signal, listener);
        _held.Clear();
    }

    void Hold(Enum signal, Delegate listener)
    {
        SignalMgr.Instance.Subscribe(signal, listener);
        _held.Add((signal, listener));
    }
}
