namespace Tumblecat.Engine.Rendering;

/// <summary>Closed flat outlines, to make plates and cross-sections from.</summary>
public static class Outline
{
    public static Vector2[] Circle(float radius, int sides = 12) =>
        [.. Enumerable.Range(0, sides).Select(i => Heading(360f * i / sides) * radius)];

    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Heading(180f * i / points) * (i % 2 == 0 ? outer : inner))];

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(-width / 2, height / 2), new(width / 2, height / 2), new(width / 2, -height / 2)];

    /// <summary>The right half of a shape, from one end to the other, completed by its mirror image.</summary>
    public static Vector2[] Mirrored(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    internal static List<Vector2> Clockwise(ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> points = [.. outline];
        if (!IsClockwise(outline))
            points.Reverse();
        return points;
    }

    internal static bool IsClockwise(ReadOnlySpan<Vector2> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
            area += Bend(Vector2.Zero, outline[i], outline[(i + 1) % outline.Length]);
        return area < 0;
    }

    /// <summary>A corner of a clockwise outline that can be cut off without cutting through the rest.</summary>
    internal static int FindEar(List<Vector2> outline)
    {
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b, c) = (outline[(i + outline.Count - 1) % outline.Count], outline[i], outline[(i + 1) % outline.Count]);
            bool IsInside(Vector2 p) =>
                p != a && p != b && p != c && Bend(a, b, p) <= 0 && Bend(b, c, p) <= 0 && Bend(c, a, p) <= 0;
            if (Bend(a, b, c) <= 0 && !outline.Exists(IsInside))
                return i;
        }
        return 0;
    }

    /// <summary>Negative where the way from a over b to c bends to the right.</summary>
    static float Bend(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static Vector2 Heading(float degrees) => new(Calc.Sin(degrees), Calc.Cos(degrees));
}
