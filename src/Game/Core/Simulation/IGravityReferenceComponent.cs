namespace MyGame;

/// <summary>A component bound to a gravity source. Its copy in the throw preview is bound to the level's own source.</summary>
public interface IGravityReferenceComponent
{
    GravitySource? referenceGravitySource { get; }

    void ApplyReferenceGravitySource(GravitySource gravitySource);
}
