namespace Tumblecat.Engine.Fracture;

/// <summary>What a break has left.</summary>
/// <param name="Root">The parent of the shards, where the broken object was. Null if it had no mesh to cut.</param>
/// <param name="Bounds">The box round the shards, in the root's space.</param>
public readonly record struct Breakage(SceneObject Broken, SceneObject? Root, Bounds Bounds, Shard[] Shards);
