/*
 * Gives signals typed ways to subscribe, unsubscribe and raise with up to five payload values, on
 * the one listener table of SignalMgr. A listener goes in as a plain Delegate, and a raise casts
 * it back to the delegate type that its own type arguments spell, so both sides must agree on the
 * exact types. Raise calls SigAction listeners and returns nothing, while RaiseRet calls SigFunc
 * listeners and returns an answer. Raising a signal without listeners is no error.
 */
namespace GameFramework.Common;

// The same four operations for each number of payload values. A raise with the wrong payload fails at its cast.
public partial class SignalMgr
{
    /// <summary>
    /// The cast picks the Delegate overload, which does the combining. Without it this method would
    /// be the better match and call itself endlessly.
    /// </summary>
    public void Subscribe<T1>(Enum signal, SigAction<T1>? listener) =>
        Subscribe(signal, (Delegate?)listener);

    public void Subscribe<T1, T2>(Enum signal, SigAction<T1, T2>? listener) =>
        Subscribe(signal, (Delegate?)listener);

    public void Subscribe<T1, T2, T3>(Enum signal, SigAction<T1, T2, T3>? listener) =>
        Subscribe(signal, (Delegate?)listener);

    public void Subscribe<T1, T2, T3, T4>(Enum signal, SigAction<T1, T2, T3, T4>? listener) =>
        Subscribe(signal, (Delegate?)listener);

    public void Subscribe<T1, T2, T3, T4, T5>(Enum signal, SigAction<T1, T2, T3, T4, T5>? listener) =>
        Subscribe(signal, (Delegate?)listener);

    /// <summary>
    /// Removing the last listener leaves a null entry, which Raise and RaiseRet treat as no
    /// listeners.
    /// </summary>
    public void Unsubscribe<T1>(Enum signal, SigAction<T1>? listener) =>
        Unsubscribe(signal, (Delegate?)listener);

    public void Unsubscribe<T1, T2>(Enum signal, SigAction<T1, T2>? listener) =>
        Unsubscribe(signal, (Delegate?)listener);

    public void Unsubscribe<T1, T2, T3>(Enum signal, SigAction<T1, T2, T3>? listener) =>
        Unsubscribe(signal, (Delegate?)listener);

    public void Unsubscribe<T1, T2, T3, T4>(Enum signal, SigAction<T1, T2, T3, T4>? listener) =>
        Unsubscribe(signal, (Delegate?)listener);

    public void Unsubscribe<T1, T2, T3, T4, T5>(Enum signal, SigAction<T1, T2, T3, T4, T5>? listener) =>
        Unsubscribe(signal, (Delegate?)listener);

    /// <summary>
    /// A null from ListenersOf passes the cast as null, so raising an unheard signal does nothing.
    /// </summary>
    public void Raise<TSignal>(TSignal signal)
        where TSignal : struct, Enum =>
        ((SigAction?)ListenersOf(signal))?.Invoke();

    /// <summary>
    /// T1 comes from the argument's static type and must equal the listener's: raising with 1 looks
    /// for a SigAction of int and throws InvalidCastException if a SigAction of float is
    /// subscribed.
    /// </summary>
    public void Raise<TSignal, T1>(TSignal signal, T1 arg1)
        where TSignal : struct, Enum =>
        ((SigAction<T1>?)ListenersOf(signal))?.Invoke(arg1);

    public void Raise<TSignal, T1, T2>(TSignal signal, T1 arg1, T2 arg2)
        where TSignal : struct, Enum =>
        ((SigAction<T1, T2>?)ListenersOf(signal))?.Invoke(arg1, arg2);

    public void Raise<TSignal, T1, T2, T3>(TSignal signal, T1 arg1, T2 arg2, T3 arg3)
        where TSignal : struct, Enum =>
        ((SigAction<T1, T2, T3>?)ListenersOf(signal))?.Invoke(arg1, arg2, arg3);

    public void Raise<TSignal, T1, T2, T3, T4>(TSignal signal, T1 arg1, T2 arg2, T3 arg3, T4 arg4)
        where TSignal : struct, Enum =>
        ((SigAction<T1, T2, T3, T4>?)ListenersOf(signal))?.Invoke(arg1, arg2, arg3, arg4);

    public void Raise<TSignal, T1, T2, T3, T4, T5>(TSignal signal, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5)
        where TSignal : struct, Enum =>
        ((SigAction<T1, T2, T3, T4, T5>?)ListenersOf(signal))?.Invoke(arg1, arg2, arg3, arg4, arg5);

    /// <summary>Raises a signal and gives its last listener's answer.</summary>
    public TResult? RaiseRet<TResult>(Enum signal) =>
        _listeners.GetValueOrDefault(signal) is { } listeners
            ? ((SigFunc<TResult>)listeners)()
            : default;

    /// <summary>
    /// Callers must spell out the type arguments, since TResult cannot be inferred. A listener has
    /// to be subscribed as a SigFunc through the Delegate overload, because a Func of the same
    /// shape fails this cast. With no listeners the result is default, so an int answer of 0 may
    /// mean that nobody listened.
    /// </summary>
    public TResult? RaiseRet<T1, TResult>(Enum signal, T1 arg1) =>
        _listeners.GetValueOrDefault(signal) is { } listeners
            ? ((SigFunc<T1, TResult>)listeners)(arg1)
            : default;

    public TResult? RaiseRet<T1, T2, TResult>(Enum signal, T1 arg1, T2 arg2) =>
        _listeners.GetValueOrDefault(signal) is { } listeners
            ? ((SigFunc<T1, T2, TResult>)listeners)(arg1, arg2)
            : default;

    public TResult? RaiseRet<T1, T2, T3, TResult>(Enum signal, T1 arg1, T2 arg2, T3 arg3) =>
        _listeners.GetValueOrDefault(signal) is { } listeners
            ? ((SigFunc<T1, T2, T3, TResult>)listeners)(arg1, arg2, arg3)
            : default;

    public TResult? RaiseRet<T1, T2, T3, T4, TResult>(Enum signal, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        _listeners.GetValueOrDefault(signal) is { } listeners
            ? ((SigFunc<T1, T2, T3, T4, TResult>)listeners)(arg1, arg2, arg3, arg4)
            : default;

    public TResult? RaiseRet<T1, T2, T3, T4, T5, TResult>(Enum signal, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) =>
        _listeners.GetValueOrDefault(signal) is { } listeners
            ? ((SigFunc<T1, T2, T3, T4, T5, TResult>)listeners)(arg1, arg2, arg3, arg4, arg5)
            : default;
}
