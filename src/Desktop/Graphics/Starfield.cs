/*
 * Builds one mesh of small four-pointed glints on a unit sphere and places it round the camera.
 * `Around` makes the mesh on its first call and reuses it, so later frames change only the matrix
 * and the brightness. The fixed seed gives the same sky on each run.
 */
namespace Tumblecat.Desktop.Graphics;

/// <summary>The stars of a night sky, as one mesh that travels with the camera.</summary>
internal sealed class Starfield
{
    const int Count = 1400;
    const float SmallestAngle = 0.0016f, LargestAngle = 0.0062f;

    /// <summary>As a share of the camera's far distance.</summary>
    const float Distance = 0.95f;

    readonly Material material = new() { Shading = Shading.Unlit, Blending = Blending.Additive, DoubleSided = true };
    Mesh? mesh;

    public DrawItem Around(Camera camera, float brightness)
    {
        // The material is shared by all items returned here, so a new brightness also shows in
        // earlier ones.
        material.Color = Color.White.WithAlpha(brightness);
        // Position is followed but rotation is not, so the stars hold their directions while the
        // camera turns.
        var matrix = Matrix4x4.CreateScale(camera.Far * Distance) * Matrix4x4.CreateTranslation(camera.Transform.Position);
        return new DrawItem(mesh ??= Scatter(), material, matrix, CastsShadow: false);
    }

    static Mesh Scatter()
    {
        var dice = new Dice(seed: 1);
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var star = 0; star < Count; star++)
        {
            var direction = dice.Rotation();
            // The fifth power makes large stars rare: a roll of 0.5 becomes 0.031, for a size of
            // about 0.0017.
            var size = Calc.Lerp(SmallestAngle, LargestAngle, MathF.Pow(dice.Next(), 5));
            var color = Color.Lerp(Color.Hex(0xD6E4FF), Color.Hex(0xFFF0C8), dice.Next());
            var middle = vertices.Count;
            vertices.Add(new Vertex(direction * Vector3.Forward, Vector3.Up, color));
            for (var point = 0; point < 4; point++)
            {
                var tip = new Vector3(Calc.Cos(point * 90) * size, Calc.Sin(point * 90) * size, 1);
                vertices.Add(new Vertex(direction * tip, Vector3.Up, color.WithAlpha(0.15f)));
                // The remainder closes the ring: point 3 joins the middle to corners 4 and 1.
                indices.AddRange(middle, middle + 1 + point, middle + 1 + (point + 1) % 4);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
