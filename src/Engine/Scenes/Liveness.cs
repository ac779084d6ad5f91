using System.Diagnostics.CodeAnalysis;

namespace Tumblecat.Engine.Scenes;

/// <summary>The one way to ask whether a reference still leads to something.</summary>
public static class Liveness
{
    /// <summary>Neither missing nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
