namespace GameFramework.Common;

/// <summary>
/// The bus over which components tell each other what happened. A signal is any enum value; its listeners all have
/// one type and run at once, in the order in which they subscribed.
/// </summary>
public partial class SignalMgr : IDisposable
{
    // Delegates are immutable, so a raise runs the listeners that it began with whatever they subscribe or remove.
    readonly Dictionary<Enum, Delegate?> _listeners = [];

    public static SignalMgr Instance => PerRun<SignalMgr>.Value;

    public int ListenerCount => _listeners.Values.Sum(listeners => listeners?.GetInvocationList().Length ?? 0);

    public void Subscribe(Enum signal, SigAction? listener) => Subscribe(signal, (Delegate?)listener);

    /// <exception cref="ArgumentException">The signal has listeners of another type.</exception>
    public void Subscribe(Enum signal, Delegate? listener) =>
        _listeners[signal] = Delegate.Combine(_listeners.GetValueOrDefault(signal), listener);

    public void Unsubscribe(Enum signal, SigAction? listener) => Unsubscribe(signal, (Delegate?)listener);

    /// <summary>Removes a listener, however often it has subscribed.</summary>
    /// <exception cref="ArgumentException">The signal has listeners of another type.</exception>
    public void Unsubscribe(Enum signal, Delegate? listener) =>
        _listeners[signal] = Delegate.RemoveAll(_listeners.GetValueOrDefault(signal), listener);

    public virtual void Dispose()
    {
        _listeners.Clear();
        GC.SuppressFinalize(this);
    }

    Delegate? ListenersOf<TSignal>(TSignal signal) where TSignal : struct, Enum =>
        _listeners.TryGetValue(Boxes<TSignal>.Of(signal), out var listeners) ? listeners : null;

    /// <summary>Boxes each signal once, so that raising it allocates nothing.</summary>
    static class Boxes<TSignal> where TSignal : struct, Enum
    {
        static readonly Dictionary<TSignal, Enum> Known = [];

        public static Enum Of(TSignal signal) => Known.TryGetValue(signal, out var box) ? box : Known[signal] = signal;
    }
}
