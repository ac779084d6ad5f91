namespace GameFramework.Common;

/// <summary>A component that exists once: the first to wake is the one, and later ones remove themselves.</summary>
public abstract class KinoSingleton<T> : Component where T : KinoSingleton<T>, new()
{
    /// <summary>The one instance, which is made if the loaded scenes have none.</summary>
    public static T Instance =>
        Stored ??= Stage.Find<T>() ?? Stage.Active.Add($"Singleton of {typeof(T).FullName}").Add<T>();

    /// <summary>The instance if one has woken and still lives, for callers that must not make one.</summary>
    public static T? Existing => Stored;

    /// <summary>False for a duplicate that is on its way out.</summary>
    protected bool IsInstance { get; private set; }

    static T? Stored
    {
        get => PerRun<Slot>.Value.Instance is { IsDestroyed: false } instance ? instance : null;
        set => PerRun<Slot>.Value.Instance = value;
    }

    /// <summary>In place of <see cref="Component.OnCreate"/>, and only for the one instance.</summary>
    protected virtual void OnAwake() { }

    protected sealed override void OnCreate()
    {
        // An early read of Instance may have stored this very component before it woke.
        if (Stored is { } other && other != this)
        {
            Log.Error($"Already exist singleton instance {typeof(T).FullName}, destroy new instance!");
            Enabled = false;
            Destroy();
            return;
        }
        (Stored, IsInstance) = ((T)this, true);
        OnAwake();
    }

    protected override void OnDestroy() => Forget();

    protected override void OnQuit() => Forget();

    void Forget()
    {
        if (Stored == this)
            Stored = null;
    }

    sealed class Slot
    {
        public T? Instance;
    }
}
