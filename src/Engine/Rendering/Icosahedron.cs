/*
 * Builds an icosahedron's 20 facets from five wedges that each run from the top pole to the bottom
 * one, and cuts each facet in four for the 80 fine ones. Both tables are made once and handed out
 * uncopied, so callers must only read them.
 */
namespace Tumblecat.Engine.Rendering;

/// <summary>The evenly sized triangles that cover a unit sphere.</summary>
internal static class Icosahedron
{
    static readonly (Vector3, Vector3, Vector3)[] Coarse = [.. Enumerable.Range(0, 5).SelectMany(Wedge)];
    /// <summary>
    /// Must stay below Coarse, because static fields are initialised in textual order.
    /// </summary>
    static readonly (Vector3, Vector3, Vector3)[] Fine = [.. Coarse.SelectMany(Quarters)];

    public static (Vector3 A, Vector3 B, Vector3 C)[] Facets(bool fine) => fine ? Fine : Coarse;

    static (Vector3, Vector3, Vector3)[] Wedge(int index)
    {
        var (upper, lower) = (Belt(index * 2), Belt(index * 2 + 1));
        var (nextUpper, nextLower) = (Belt(index * 2 + 2), Belt(index * 2 + 3));
        return
        [
            (Vector3.Up, nextUpper, upper), (upper, nextUpper, lower),
            (lower, nextUpper, nextLower), (Vector3.Down, lower, nextLower),
        ];
    }

    /// <summary>One of the ten corners that zigzag round the middle.</summary>
    static Vector3 Belt(int index) =>
        new Vector3(Calc.Cos(index % 10 * 36), index % 2 == 0 ? 0.5f : -0.5f, Calc.Sin(index % 10 * 36)).Normalized;

    static (Vector3, Vector3, Vector3)[] Quarters((Vector3, Vector3, Vector3) facet)
    {
        var (a, b, c) = facet;
        // Normalizing lifts the midpoints of the edges out onto the sphere.
        var (ab, bc, ca) = ((a + b).Normalized, (b + c).Normalized, (c + a).Normalized);
        return [(a, ab, ca), (ab, b, bc), (ca, bc, c), (ab, bc, ca)];
    }
}
