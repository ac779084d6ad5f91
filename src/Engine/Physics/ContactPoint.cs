namespace Tumblecat.Engine.Physics;

/// <summary>A place where two colliders touch. The normal points from the other one towards the one that is told.</summary>
public readonly record struct ContactPoint(Vector3 Position, Vector3 Normal);
