/*
 * Piles up stones through AddStone, which sets one on the ground of whatever builder it is given,
 * so that a group is just several calls with shifted builders, shades and seeds.
 */
namespace Tumblecat.Content.Models;

/// <summary>Stones in whatever colour their world has.</summary>
public static class Rocks
{
    /// <summary>About one unit across, sunk into the ground at its origin.</summary>
    public static Mesh Boulder(Color color, int seed = 0) => MeshBuilder.Make(m => AddStone(m, 0.5f, color, seed));

    public static Mesh Cluster(Color color) => MeshBuilder.Make(m =>
    {
        AddStone(m, 0.45f, color, seed: 1);
        AddStone(m.At(0.5f, 0, 0.15f), 0.27f, color.Shaded(0.92f), seed: 2);
        AddStone(m.At(-0.2f, 0, -0.48f), 0.15f, color.Shaded(1.06f), seed: 3);
    });

    public static Mesh Pebbles(Color color) => MeshBuilder.Make(m =>
    {
        AddStone(m, 0.12f, color, seed: 4);
        AddStone(m.At(0.2f, 0, 0.08f), 0.07f, color.Shaded(0.92f), seed: 5);
    });

    /// <summary>
    /// Lifted by 0.3 and flattened to 0.8 of its radius, a stone sinks about half a radius into the
    /// ground. Height is divided by the radius so that small stones are shaded as strongly as big
    /// ones.
    /// </summary>
    static void AddStone(MeshBuilder m, float radius, Color color, int seed) =>
        m.At(0, radius * 0.3f, 0).Scale(1.1f, 0.8f, 1).Paint(point => color.Shaded(1 + point.Y / radius * 0.08f))
            .Blob(radius, seed, roughness: 0.16f, fine: false);
}
