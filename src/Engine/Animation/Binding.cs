/*
 * Ties a track's path and channel to the object they drive, which For looks up once from the root,
 * and records its value at that moment as Rest. Without a living target, Read falls back to Rest
 * and Write does nothing.
 */
namespace Tumblecat.Engine.Animation;

/// <summary>A channel of one particular object, and the value that it had before any clip touched it.</summary>
internal sealed record Binding(string Path, Channel Channel, IDestroyable? Target, Vector4 Rest)
{
    public static Binding For(Track track, SceneObject root)
    {
        // "Head/Ear" looks for Head from the root, then for Ear from Head; an empty path leaves
        // the root itself. A name that is not found turns the rest of the walk into null.
        var node = track.Path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate((SceneObject?)root, (parent, name) => parent?.FindNamed(name));
        var target = node is null ? null : track.Channel.FindTarget(node);
        if (target is null)
            Log.Warning($"A clip finds nothing to drive at \"{track.Path}\".", root);
        return new Binding(track.Path, track.Channel, target, target is null ? default : track.Channel.Read(target));
    }

    public Vector4 Read() => Target.IsAlive() ? Channel.Read(Target) : Rest;

    public void Write(Vector4 value)
    {
        if (Target.IsAlive())
            Channel.Write(Target, value);
    }
}
