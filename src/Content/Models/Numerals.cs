/*
 * Turns a string of signs into one mesh. Each sign yields a width, used to centre the row, and a
 * set of strokes, which are swept twice: a cream face and a broader ink backing. Finished meshes
 * are kept by their whole string, so asking again returns the same mesh.
 */
using System.Collections.Concurrent;

namespace Tumblecat.Content.Models;

/// <summary>Plump cream numerals with an ink edge, one unit high round their origin, to be read from -z.</summary>
public static class Numerals
{
    const float StrokeRadius = 0.115f, EdgeRadius = 0.2f, Depth = 0.12f, DegreesPerStep = 24;

    /// <summary>
    /// Threads that ask for the same new string at once may each build it, but all receive the one
    /// that was stored. A sign that throws leaves nothing stored.
    /// </summary>
    static readonly ConcurrentDictionary<string, Mesh> made = [];

    /// <param name="signs">Digits, and the Roman I and V.</param>
    public static Mesh Of(string signs) => made.GetOrAdd(signs, _ => MeshBuilder.Make(m =>
    {
        // Starts half the total width left of the origin. For "IV" the widths are 0.42 and 0.9, so
        // x starts at -0.66 and the signs are centred at -0.45 and 0.21.
        var x = -signs.Sum(WidthOf) / 2;
        foreach (var sign in signs)
        {
            foreach (var stroke in StrokesOf(sign))
                Draw(m.At(x + WidthOf(sign) / 2, 0, 0), stroke);
            x += WidthOf(sign);
        }
    }));

    /// <summary>Points on an ellipse in the xy plane; the angles count from +x towards +y.</summary>
    public static IEnumerable<Vector3> Arc(float x, float y, float halfWidth, float halfHeight, float from, float to)
    {
        // Rounding up keeps steps at 24 degrees or less: 165 to -40 gives 9 steps and 10 points.
        // The sign of to - from sets the direction. The angles must differ, as the step count is a
        // divisor.
        var steps = (int)MathF.Ceiling(MathF.Abs(to - from) / DegreesPerStep);
        return Enumerable.Range(0, steps + 1).Select(step => from + (to - from) * step / steps)
            .Select(angle => new Vector3(x + Calc.Cos(angle) * halfWidth, y + Calc.Sin(angle) * halfHeight, 0));
    }

    static float WidthOf(char sign) => sign == 'I' ? 0.42f : 0.9f;

    static void Draw(MeshBuilder m, Vector3[] stroke)
    {
        Draw(m.Glowing.Paint(Palette.Cream), stroke, StrokeRadius);
        // Half a depth further from the reader at -z, so the cream stays in front and 0.085 of ink
        // shows round it.
        Draw(m.At(0, 0, Depth / 2).Paint(Palette.Ink), stroke, EdgeRadius);
    }

    static void Draw(MeshBuilder m, Vector3[] stroke, float radius)
    {
        var course = stroke.Select((point, i) =>
        {
            // Aims from the previous point to the next, which smooths bends; the clamped indices
            // leave the ends with their single segment.
            var heading = stroke[Math.Min(i + 1, stroke.Length - 1)] - stroke[Math.Max(i - 1, 0)];
            return new Pose(point, Quaternion.Facing(heading, Vector3.Back));
        });
        // Left open because the round pieces below cover both ends. On a closed arc they land on
        // the same point and hide the seam.
        m.Sweep(Outline.Rectangle(2 * radius, Depth), [.. course], capped: false);
        foreach (var end in (Vector3[])[stroke[0], stroke[^1]])
            m.At(end).Extrude(Depth, Outline.Circle(radius, 10));
    }

    static Vector3[] Line(float x1, float y1, float x2, float y2) => [new(x1, y1, 0), new(x2, y2, 0)];

    /// <summary>
    /// The 9 is the 6 with its points negated, half a turn in the plane, so editing the 6 changes
    /// both.
    /// </summary>
    static Vector3[][] StrokesOf(char sign) => sign switch
    {
        '0' => [[.. Arc(0, 0, 0.28f, 0.5f, 0, 360)]],
        '1' => [Line(0.08f, 0.5f, 0.08f, -0.5f), Line(0.08f, 0.5f, -0.18f, 0.3f)],
        '2' => [[.. Arc(0, 0.24f, 0.26f, 0.26f, 165, -40), new(-0.26f, -0.5f, 0)], Line(-0.26f, -0.5f, 0.28f, -0.5f)],
        '3' => [[.. Arc(-0.02f, 0.27f, 0.26f, 0.23f, 150, -90)], [.. Arc(-0.02f, -0.23f, 0.29f, 0.27f, 90, -150)]],
        '4' => [Line(0.16f, 0.5f, 0.16f, -0.5f), Line(0.16f, 0.5f, -0.32f, -0.2f), Line(-0.32f, -0.2f, 0.32f, -0.2f)],
        '5' =>
        [
            Line(0.24f, 0.5f, -0.17f, 0.5f), Line(-0.17f, 0.5f, -0.21f, 0.07f),
            [.. Arc(-0.03f, -0.18f, 0.31f, 0.32f, 125, -140)],
        ],
        '6' => [[.. Arc(0, -0.21f, 0.28f, 0.29f, 0, 360)], [.. Arc(0.18f, -0.2f, 0.46f, 0.7f, 180, 90)]],
        '7' => [Line(-0.27f, 0.5f, 0.28f, 0.5f), Line(0.28f, 0.5f, -0.1f, -0.5f)],
        '8' => [[.. Arc(0, 0.27f, 0.24f, 0.23f, 0, 360)], [.. Arc(0, -0.23f, 0.28f, 0.27f, 0, 360)]],
        '9' => [.. StrokesOf('6').Select(stroke => Array.ConvertAll(stroke, point => -point))],
        'I' => [Line(0, 0.5f, 0, -0.5f)],
        'V' => [Line(-0.3f, 0.5f, 0, -0.5f), Line(0.3f, 0.5f, 0, -0.5f)],
        _ => throw new ArgumentException($"There is no numeral {sign}."),
    };
}
