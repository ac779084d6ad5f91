/*
 * Models the farm's targets, crates and the places that crates and roosters come from. The fixed
 * models are built on first read and then shared, but Crate builds a new mesh on each call because
 * its size varies, so a caller that needs one size often should keep the result. Repeated parts
 * are laid out by turning or mirroring the builder's frame about the middle.
 */
namespace Tumblecat.Content.Models;

/// <summary>Crates, targets, and the things that crates and roosters come out of.</summary>
public static class FarmModels
{
    public const float TargetRadius = 0.42f, TargetHeight = 1.3f;

    static readonly Color Wood = Color.Hex(0xE0A868), Straw = Color.Hex(0xF2D27A);

    /// <summary>A sheaf with a bull's-eye on every side. It stands on its origin.</summary>
    public static Mesh Target => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(Palette.SoilDark).Lathe(10, (0, 0), (TargetRadius, 0), (TargetRadius, 0.1f), (0, 0.14f));
        m.Paint(Straw).Lathe(10, (0.34f, 0.1f), (0.2f, 0.4f), (0.3f, 0.8f), (0.14f, 1.2f), (0.26f, 1.42f), (0, 1.34f));
        foreach (var side in m.At(0, 0.75f, 0).Around(3))
        {
            for (var ring = 0; ring < 4; ring++)
            {
                // The discs shrink from 0.44 to 0.11 in radius while growing thicker, so that each
                // smaller one stands out 0.0075 in front of the last and isn't hidden in it. Gold
                // is tested first, as the ring numbered 3 would otherwise be cream.
                side.At(0, 0, -0.27f).Paint(ring == 3 ? Palette.Gold : ring % 2 == 0 ? Palette.Coral : Palette.Cream)
                    .Extrude(0.07f + ring * 0.015f, Outline.Circle(0.44f - ring * 0.11f, 14));
            }
        }
    });

    /// <summary>A hopper under a balloon; what it drops begins at the origin.</summary>
    public static Mesh Hopper => field ??= MeshBuilder.Make(m =>
    {
        // A lathe of four sides has its corners on the axes, so an eighth of a turn makes the
        // box's sides face along x and z. Its radii run to the corners: 1.03 makes a half width of
        // about 0.73.
        var box = m.Turn(0, 45, 0);
        box.Paint(Palette.SoilDark).Lathe(4, (0, -0.3f), (0.78f, -0.3f), (0.93f, 0.45f));
        box.Paint(Wood).Lathe(4, (0.9f, 0.42f), (1.03f, 0.42f), (1.03f, 0.6f), (0.85f, 0.6f), (0.7f, 0.1f), (0, 0.1f));
        foreach (var corner in box.Around(4))
            corner.Paint(Palette.Cream).Tube(0.025f, 4, new(0, 0.6f, 0.92f), new(0, 1.55f, 0.6f));
        m.At(0, 1.95f, 0).Smooth
            .Paint(point => MathF.Sin(4 * MathF.Atan2(point.X, point.Z)) > 0 ? Palette.Blossom : Palette.Cream)
            .Sphere(0.85f, 16);
    });

    /// <summary>The corners of the square where a crate will land.</summary>
    public static Mesh DropMark => field ??= MeshBuilder.Make(m =>
    {
        foreach (var quarter in m.At(0, 0.01f, 0).Paint(Palette.Cream).Around(4))
        {
            foreach (var side in quarter.BothSides)
                side.At(0.55f, 0, 0.7f).Block(0.4f, 0.02f, 0.1f);
        }
    });

    /// <summary>A hen house with its doorway toward +z.</summary>
    public static Mesh Coop => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(0xD9705C).Extrude(1.7f, Outline.Mirrored(new(0, 2.15f), new(0.85f, 1.5f), new(0.85f, 0), new(0, 0)));
        foreach (var side in m.BothSides)
        {
            // The tilt follows the gable, which falls 0.65 over 0.85, or 37.4 degrees.
            side.At(0.52f, 1.82f, 0).Turn(0, 0, -37.4f).Paint(Straw).Block(1.4f, 0.16f, 2, 0.05f);
            foreach (var end in (ReadOnlySpan<float>)[-0.82f, 0.82f])
                side.At(0.82f, 0.75f, end).Paint(Palette.Cream).Block(0.14f, 1.5f, 0.14f, 0.02f);
        }
        // The half turn makes the plates face +z. They lie 0.01 and 0.02 in front of the wall,
        // which ends at 0.85, so that the dark doorway shows over its cream surround.
        var front = m.Turn(0, 180, 0).At(0, 0, -0.86f);
        Vector2[] arch = Outline.Mirrored(new(0, 1.42f), new(0.3f, 1.33f), new(0.52f, 1), new(0.52f, 0), new(0, 0));
        front.Scale(1.18f, 1.07f, 1).Paint(Palette.Cream).Plate(arch);
        front.At(0, 0, -0.01f).Paint(Palette.Ink).Plate(arch);
    });

    /// <summary>Centred on its origin: boards in a darker frame.</summary>
    public static Mesh Crate(Vector3 size) => MeshBuilder.Make(m =>
    {
        const float Batten = 0.15f;
        // Corner is the middle of a corner post, so the frame's outer faces meet the given size:
        // 0.8 gives 0.325, plus half a batten makes 0.4. A width of 0.8 gets two boards.
        var (corner, boards) = ((size - new Vector3(Batten)) / 2, MathF.Round(size.X * 3));
        for (var i = 0; i < boards; i++)
        {
            m.At(((i + 0.5f) / boards - 0.5f) * (size.X - 0.06f), 0, 0).Paint(Wood.Shaded(i % 2 == 0 ? 1 : 1.08f))
                .Block((size.X - 0.06f) / boards, size.Y - 0.05f, size.Z - 0.06f, 0.012f);
        }
        // Quarter turns swap x and z but use the same lengths, so the frame fits a crate whose X
        // and Z are equal; Y may differ.
        foreach (var side in m.Paint(Palette.SoilDark).Around(4))
        {
            side.At(corner.X, 0, corner.Z).Block(Batten, size.Y, Batten, 0.025f);
            foreach (var height in (ReadOnlySpan<float>)[-corner.Y, corner.Y])
                side.At(0, height, corner.Z).Block(size.X - 2 * Batten, Batten, Batten, 0.025f);
            // The brace joins opposite corners of the side, at 45 degrees on a cube, and is
            // thinner than the battens so that it lies behind their faces.
            side.At(0, 0, corner.Z).Turn(0, 0, MathF.Atan2(corner.Y, corner.X) * Calc.ToDegrees)
                .Block(2 * new Vector2(corner.X, corner.Y).Length(), Batten * 0.8f, Batten * 0.8f);
        }
    });
}
