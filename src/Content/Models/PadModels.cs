/*
 * Lays mats whose arrows seem to run forward without end, and builds the mirror. A looping clip
 * slides the row of arrows by one spacing while the first grows and the last shrinks, so the end
 * of a pass looks just like its start. The clip finds its parts by path, so the names given to the
 * children must match the names in the clip.
 */
namespace Tumblecat.Content.Models;

/// <summary>Mats with running arrows, and the mirror.</summary>
public static class PadModels
{
    /// <summary>The colour of whatever changes gravity.</summary>
    public static readonly Color GravityViolet = Color.Hex(0x9B7BEA);

    public static readonly Color Rubber = Color.Lerp(Palette.Ink, Palette.Rock, 0.45f);

    const float ArrowSpacing = 0.65f, ArrowRoom = 0.7f, WidestArrow = 2.1f, MatHeight = 0.03f;

    /// <summary>Lays a framed mat under an object, on which arrows grow at the back, run forward and shrink away.</summary>
    public static void AddArrowMat(SceneObject owner, float width, float length, Color mat, Color arrows, float arrowsPerSecond)
    {
        var model = owner.AddChild("Mat", Vector3.Zero);
        model.Add(new MeshRenderer { Mesh = Mat(width, length, mat), CastsShadow = false });

        // For a length of 4 this gives 3.3 / 0.65, rounded to 5 arrows, and the spacing then
        // becomes 0.66 to fill the run exactly. At least two are needed, since the first and last
        // scale in opposite ways.
        var count = Math.Max((int)MathF.Round((length - ArrowRoom) / ArrowSpacing), 2);
        // A pass lasts as long as one arrow takes to cover one spacing, so arrowsPerSecond must be
        // above zero.
        var (spacing, seconds) = ((length - ArrowRoom) / count, 1 / arrowsPerSecond);
        var row = model.AddChild("Arrows", new Vector3(0, MatHeight + 0.01f, (ArrowRoom - length) / 2));
        AddArrows("First", from: 0, many: 1);
        AddArrows("Last", from: count - 1, many: 1);
        if (count > 2)
            AddArrows("Middle", from: 1, many: count - 2);
        // Linear easing keeps the speed constant across the jump back to the start; any other ease
        // would show a pulse on every pass.
        model.Add(new ClipPlayer(new Clip("Run", seconds, loops: true, ease: Ease.Linear)
            .Move("Arrows", Vector3.Forward, (0, 0), (seconds, spacing))
            .Scale("Arrows/First", (0, 0), (seconds, 1))
            .Scale("Arrows/Last", (0, 1), (seconds, 0))));

        // The offset belongs to the part and not to its mesh, so the first and last arrows scale
        // about their own spot instead of the row's start.
        void AddArrows(string name, int from, int many) =>
            row.AddPart(name, Abreast(many, spacing, width, arrows), Vector3.Forward * from * spacing).CastsShadow = false;
    }

    /// <summary>Flat chevrons, one behind the other, that point along z.</summary>
    public static Mesh Arrows(int count, float spacing, float halfWidth, Color paint) => MeshBuilder.Make(m =>
    {
        for (var i = 0; i < count; i++)
        {
            foreach (var side in m.At(0, 0, i * spacing).Glowing.Paint(paint).BothSides)
                side.Polygon(new(0, 0, 0.02f), new(0, 0, 0.26f), new(halfWidth, 0, -0.04f), new(halfWidth, 0, -0.28f));
        }
    });

    public static Mesh Mirror(Vector3 size) => MeshBuilder.Make(m =>
    {
        var pane = m.At(0, size.Y / 2, 0);
        // Height in the pane's frame runs from about -size.Y / 2 to size.Y / 2, so adding a half
        // maps it to 0 to 1.
        pane.Glowing.Wash(at => Color.Lerp(Color.Hex(0x9FD8F0), Color.Hex(0xE8FAFF), at.Y / size.Y + 0.5f))
            .Block(size.X - 0.2f, size.Y - 0.2f, size.Z - 0.12f);
        foreach (var (x, breadth) in (ReadOnlySpan<(float, float)>)[(-0.2f, 0.28f), (-0.07f, 0.09f), (0.24f, 0.14f)])
        {
            Vector2[] glint = [new(-0.25f, -0.5f), new(0.25f, 0.5f), new(0.25f + breadth, 0.5f), new(breadth - 0.25f, -0.5f)];
            // Extruded 0.02 thicker than the pane, so each glint stands 0.01 proud of both faces
            // and isn't buried in the glass.
            pane.At(x * size.X, 0, 0).Glowing.Paint(Color.White).Extrude(size.Z - 0.1f, glint);
        }
        foreach (var height in (ReadOnlySpan<float>)[0.08f, size.Y - 0.08f])
            m.At(0, height, 0).Paint(Palette.Cream).Block(size.X, 0.16f, size.Z, 0.05f);
        foreach (var side in m.BothSides)
        {
            side.At(size.X / 2 - 0.08f, size.Y / 2, 0).Paint(Palette.Teal).Block(0.24f, size.Y + 0.04f, size.Z + 0.08f, 0.06f);
            side.At(size.X / 2 - 0.08f, size.Y + 0.12f, 0).Smooth.Paint(Palette.Cream).Sphere(0.15f, 8);
        }
    });

    static Mesh Abreast(int count, float spacing, float width, Color paint) => MeshBuilder.Make(m =>
    {
        // Splits a wide mat into files so that no arrow grows too broad: a width of 3 gives two
        // files at -0.675 and 0.675, with arrows 0.45 to either side.
        var files = MathF.Ceiling(width / WidestArrow);
        for (var i = 0; i < files; i++)
            m.At(((i + 0.5f) / files - 0.5f) * (width - 0.3f), 0, 0).Append(Arrows(count, spacing, width / files * 0.3f, paint));
    });

    static Mesh Mat(float width, float length, Color paint) => MeshBuilder.Make(m =>
    {
        // The block is centred on the ground, so its top lies at MatHeight, 0.01 below the arrows.
        m.Paint(paint).Block(width - 0.1f, 2 * MatHeight, length, 0.02f, Faces.Bottom);
        foreach (var side in m.BothSides)
            side.At(width / 2 - 0.07f, 0, 0).Paint(Palette.Cream).Block(0.14f, 0.16f, length, 0.05f, Faces.Bottom);
    });
}
