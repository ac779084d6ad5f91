using System.Reflection;

namespace GameFramework.Common;

/// <summary>The one instance of a plain class, created and destroyed by the game state that owns it.</summary>
public static class Module<T> where T : class, IDisposable
{
    const BindingFlags AnyConstructor =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    public static T? Instance
    {
        get => PerRun<Slot>.Value.Instance;
        private set => PerRun<Slot>.Value.Instance = value;
    }

    /// <summary>The instance, for code that only runs while there is one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} module.");

    public static T Create()
    {
        if (Instance is { } existing)
        {
            GameLog.LogError($"{typeof(T).Name} Module recreated.");
            return existing;
        }
        Instance = (T)System.Activator.CreateInstance(typeof(T), AnyConstructor, null, null, null)!;
        GameLog.Log($"Module <color=green> {typeof(T).Name} </color> created");
        return Instance;
    }

    public static void Destroy()
    {
        if (Instance is null)
            return;
        GameLog.Log($"Module <color=yellow> {typeof(T).Name} </color> destroyed");
        Instance.Dispose();
        Instance = null;
    }

    sealed class Slot
    {
        public T? Instance;
    }
}
