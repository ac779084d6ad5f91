namespace Tumblecat.Dev;

/// <summary>Finds the tools' verbs, scenes and scripts, so that adding one takes a file and nothing else.</summary>
public static class Discovery
{
    /// <summary>A new instance of every class of the tools that is a <typeparamref name="T"/> and needs no arguments.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null)
        .Select(type => (T)System.Activator.CreateInstance(type)!);
}
