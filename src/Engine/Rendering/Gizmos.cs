/*
 * Draws debug shapes as flat quads gathered into one mesh. Collect empties the buffers and notes
 * the camera's position, then calls each component's DrawGizmos hook; the static shape methods
 * used there add quads through the run's shared pen, and the result joins the draw list as one
 * item. Lines and spheres need that eye position to face the camera, and quads added before a
 * Collect are wiped when it starts.
 */
using System.Runtime.InteropServices;

namespace Tumblecat.Engine.Rendering;

/// <summary>The pen with which components show a developer what a player never sees: reaches, paths and directions.</summary>
public sealed class Gizmos
{
    const int CircleSegments = 32;

    /// <summary>As a share of the line's distance from the camera.</summary>
    const float HalfLineWidth = 0.0011f;

    static readonly Material Ink = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Translucent,
        DoubleSided = true,
        AlwaysOnTop = true,
    };

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly Mesh mesh = new();
    Vector3 eye;
    Color color;
    Matrix4x4 matrix;

    /// <summary>White again for each component.</summary>
    public static Color Color { get => Pen.color; set => Pen.color = value; }

    /// <summary>The frame that points are given in; the world again for each component.</summary>
    public static Matrix4x4 Matrix { get => Pen.matrix; set => Pen.matrix = value; }

    static Gizmos Pen => PerRun<Gizmos>.Value;

    public static void Line(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Transform(from, Matrix), Vector3.Transform(to, Matrix));
        // The cross product is square to both the line and the view, so the quad faces the camera.
        // Scaling it by each end's distance keeps the width steady on screen: an end 10 units away
        // gets 0.011 to either side.
        var side = Vector3.Cross(to - from, from - Pen.eye).Normalized * HalfLineWidth;
        var (atStart, atEnd) = (side * Vector3.Distance(from, Pen.eye), side * Vector3.Distance(to, Pen.eye));
        Pen.AddQuad(from - atStart, from + atStart, to + atEnd, to - atEnd);
    }

    public static void Ray(Vector3 from, Vector3 offset) => Line(from, from + offset);

    public static void Circle(Vector3 center, Vector3 axis, float radius) =>
        Arc(center, axis, axis.AnyPerpendicular * radius, 360);

    /// <summary>The way that the tip of a spoke goes as it is turned about an axis.</summary>
    public static void Arc(Vector3 center, Vector3 axis, Vector3 spoke, float degrees)
    {
        // The number of steps is the same whatever the angle, so 90 degrees become 32 lines of
        // 2.8125 degrees each. The spoke's length is the radius.
        var turn = Quaternion.About(axis, degrees / CircleSegments);
        for (var i = 0; i < CircleSegments; i++, spoke = turn * spoke)
            Line(center + spoke, center + turn * spoke);
    }

    public static void WireSphere(Vector3 center, float radius)
    {
        Circle(center, Vector3.Right, radius);
        Circle(center, Vector3.Up, radius);
        Circle(center, Vector3.Forward, radius);
    }

    public static void Sphere(Vector3 center, float radius)
    {
        // Only the centre goes through Matrix; the radius stays in world units. The ball is drawn
        // as a disc turned to the eye.
        center = Vector3.Transform(center, Matrix);
        var axis = (center - Pen.eye).Normalized;
        // Giving the centre twice collapses each quad's first triangle, which leaves one slice of
        // the disc.
        for (var i = 0; i < CircleSegments; i++)
            Pen.AddQuad(center, center, center + Spoke(axis, i) * radius, center + Spoke(axis, i + 1) * radius);
    }

    public static void WireBox(Vector3 center, Vector3 size)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                // Going only from a clear bit to a set one draws each of the 12 edges once: corner
                // 0 leads to 1, 2 and 4, corner 5 only to 7.
                if ((corner & axis) == 0)
                    Line(center + Corner(corner) * size, center + Corner(corner | axis) * size);
            }
        }
    }

    public static void Box(Vector3 center, Vector3 size)
    {
        // Each four corners go round one side. Their windings do not all face outward, which the
        // double-sided Ink allows.
        ReadOnlySpan<int> faces = [0, 1, 3, 2, 4, 5, 7, 6, 0, 1, 5, 4, 2, 3, 7, 6, 0, 2, 6, 4, 1, 3, 7, 5];
        for (var i = 0; i < faces.Length; i += 4)
            Pen.AddQuad(At(faces[i]), At(faces[i + 1]), At(faces[i + 2]), At(faces[i + 3]));

        Vector3 At(int corner) => Vector3.Transform(center + Corner(corner) * size, Matrix);
    }

    /// <summary>Lets every component on an active object draw, and adds what they drew to the list.</summary>
    public static void Collect(DrawList list)
    {
        Pen.vertices.Clear();
        Pen.indices.Clear();
        Pen.eye = list.Camera.Transform.Position;
        foreach (var component in Stage.FindAll<Component>())
        {
            (Color, Matrix) = (Color.White, Matrix4x4.Identity);
            component.Call(Hook.DrawGizmos);
        }
        if (Pen.indices.Count == 0)
            return;
        Pen.mesh.Replace(CollectionsMarshal.AsSpan(Pen.vertices), CollectionsMarshal.AsSpan(Pen.indices));
        // The points were put into world space as they were added, hence the identity matrix.
        list.Items.Add(new DrawItem(Pen.mesh, Ink, Matrix4x4.Identity, CastsShadow: false));
    }

    static Vector3 Spoke(Vector3 axis, int index) =>
        Quaternion.About(axis, 360f * index / CircleSegments) * axis.AnyPerpendicular;

    /// <summary>
    /// Bits 0, 1 and 2 choose the side along x, y and z, so 5 gives (0.5, -0.5, 0.5).
    /// </summary>
    static Vector3 Corner(int bits) => new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f);

    void AddQuad(params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
            vertices.Add(new Vertex(corner, Vector3.Up, color));
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }
}
