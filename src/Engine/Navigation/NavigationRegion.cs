namespace Tumblecat.Engine.Navigation;

/// <summary>A part of a navigation mesh's ground that is of another kind, such as mud or shallow water.</summary>
/// <param name="Outline">In the world; only x and z count.</param>
/// <param name="Area">
/// The number of its kind, from 1 to 31; the rest of the ground is <see cref="NavigationMesh.Walkable"/>.
/// </param>
public sealed record NavigationRegion(Vector3[] Outline, int Area);
