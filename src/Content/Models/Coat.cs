namespace Tumblecat.Content.Models;

/// <summary>
/// The fur of a cat, a ball that faces +z, and the markings laid over it. Places on it are given in degrees: round to
/// the side from the face, and up from the equator.
/// </summary>
public sealed class Coat
{
    const float LayerGap = 0.0045f;

    /// <summary>In degrees: markings are cut this fine so that they hug the ball.</summary>
    const float LargestCell = 11;

    readonly MeshBuilder builder = new MeshBuilder().Smooth;
    float radius = Cat.Radius - 2 * LayerGap;

    public Coat(Color fur) => builder.Paint(fur).Sphere(radius, sides: 24);

    /// <summary>A place on the fur, with z pointing out of it.</summary>
    public static Pose Place(float side, float up, float tilt = 0)
    {
        var turn = Quaternion.FromEuler(-up, side, tilt);
        return new Pose(turn * Vector3.Forward * Cat.Radius, turn);
    }

    /// <summary>Makes the markings that follow lie over those so far.</summary>
    public Coat Over()
    {
        radius += LayerGap;
        return this;
    }

    /// <summary>An oval, by half its width and height.</summary>
    public Coat Spot(Color color, float side, float up, float width, float height, float tilt = 0) =>
        Mark(color, Place(side, up, tilt), width, height, taper: 1);

    /// <summary>A marking that is pointed at its top and bottom.</summary>
    public Coat Stripe(Color color, float side, float up, float width, float height, float tilt = 0) =>
        Mark(color, Place(side, up, tilt), width, height, taper: 1.7f);

    public Coat Spots(Color color, float side, float up, float width, float height) =>
        Spot(color, side, up, width, height).Spot(color, -side, up, width, height);

    public Coat Stripes(Color color, float side, float up, float width, float height, float tilt = 0) =>
        Stripe(color, side, up, width, height, tilt).Stripe(color, -side, up, width, height, -tilt);

    /// <summary>Fur and markings share the ball's own normals, so that the light runs over them as over one surface.</summary>
    public Mesh Build()
    {
        var mesh = builder.Build();
        var rounded = mesh.Vertices.ToArray().Select(vertex => vertex with { Normal = vertex.Position.Normalized });
        return new Mesh([.. rounded], mesh.Indices);
    }

    Coat Mark(Color color, Pose place, float width, float height, float taper)
    {
        var (columns, rows) = ((int)MathF.Ceiling(2 * width / LargestCell), Math.Max(8, (int)(MathF.PI * height / LargestCell)));
        builder.Turn(place.Rotation).Paint(color).Sheet(columns, rows, (column, row) =>
        {
            var along = 180f * row / rows;
            var x = (1 - 2f * column / columns) * width * MathF.Pow(MathF.Abs(Calc.Sin(along)), taper);
            var y = -Calc.Cos(along) * height;
            return new Vector3(Calc.Sin(x), Calc.Cos(x) * Calc.Sin(y), Calc.Cos(x) * Calc.Cos(y)) * radius;
        });
        return this;
    }
}
