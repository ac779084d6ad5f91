namespace MyGame;

/// <summary>Takes a gravity source's place in the throw preview: to touch it is to touch the level's own source.</summary>
internal sealed class GravityStandIn : ReferenceGravitySource
{
    public GravitySource Source => referenceGravitySources![0];
}
