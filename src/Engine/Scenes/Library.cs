namespace Tumblecat.Engine.Scenes;

/// <summary>Templates and authored records that the game asks for by name. Each is made when first asked for.</summary>
public sealed class Library
{
    readonly Dictionary<string, Lazy<object>> entries = [];

    /// <summary>Adds an entry, or replaces the one of that name.</summary>
    public static void Register(string name, Func<object> make) =>
        PerRun<Library>.Value.entries[name] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    public static T? Load<T>(string name) where T : class => PerRun<Library>.Value.entries.GetValueOrDefault(name)?.Value as T;
}
