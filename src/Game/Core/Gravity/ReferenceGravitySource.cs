namespace MyGame;

/// <summary>Marks a collider as the ground of sources that stand elsewhere: to touch it is to touch them.</summary>
public class ReferenceGravitySource : Component
{
    public GravitySource[]? referenceGravitySources;

    public bool Lists(GravitySource source) => referenceGravitySources is { } listed && Array.IndexOf(listed, source) >= 0;

    /// <summary>The first listed source that has gravity at a point.</summary>
    public GravitySource? SourceAt(Vector3 position)
    {
        var gravity = Vector3.Zero;
        foreach (var source in referenceGravitySources.AsSpan())
        {
            if (source.IsAlive() && source.GetGravityAtPos(position, ref gravity))
                return source;
        }
        return null;
    }
}
