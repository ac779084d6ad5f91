using System.Diagnostics.CodeAnalysis;

namespace Tumblecat.Engine.Scenes;

/// <summary>The one way to ask whether a reference still leads to something.</summary>
public static class Liveness
{
    /// <summary>Neither missing nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}
