namespace Tumblecat.Engine;

/// <summary>
/// One <typeparamref name="T"/> for each run of the game, made on first use. Whatever would otherwise be mutable
/// static state lives here, so that tests and tools can start one game after another in the same process.
/// </summary>
public static class PerRun<T> where T : class, new()
{
    static T? value;

    public static T Value => value ?? Create();

    static T Create()
    {
        GameLoop.Current.Ended += () =>
        {
            (value as IDisposable)?.Dispose();
            value = null;
        };
        return value = new T();
    }
}
