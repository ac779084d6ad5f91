/*
 * Models the devices that throw or catch the ball: a bounce pad in three layers, a cannon of mount
 * and barrel with its recoil clip, a trail of beads and a chequered cushion. Meshes without
 * parameters are built at first read and then shared, while Barrel, Beads and Cushion build a new
 * one per call, which a caller should keep. PadFrame, PadTop and PadTarget are measured from one
 * common origin and fit together only when placed there. Sector picks the stripes of the pad's rim
 * and the mount.
 */
namespace Tumblecat.Content.Models;

/// <summary>The bounce pad, the cannons and the cushion.</summary>
public static class LauncherModels
{
    public const float PadRadius = 0.95f;

    /// <summary>Where a cannon holds the middle of the ball.</summary>
    public const float MuzzleHeight = 1.4f;

    public static Mesh PadFrame => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(Palette.Ink).At(0, -0.3f, 0).Cylinder(PadRadius, 0.32f, 20);
        // Ten sectors over twenty sides give stripes two sides wide. The count is even, so the
        // colours also alternate where the circle closes.
        m.At(0, 0.04f, 0).Smooth.Paint(at => Sector(at, 10) ? Palette.Teal : Palette.Cream).Torus(PadRadius, 0.13f, 20);
    });

    public static Mesh PadTop => field ??= MeshBuilder.Make(m =>
    {
        m.Smooth.Paint(PadModels.Rubber).Lathe(20, (0, 0), (0.82f, 0.02f), (0.82f, 0.07f), (0.82f, 0.07f), (0, 0.07f));
        // Twenty-five points at 45 degrees make three full turns, sinking 0.022 a step to end
        // 0.528 below the membrane.
        var coil = Enumerable.Range(0, 25)
            .Select(i => new Vector3(Calc.Cos(i * 45) * 0.3f, i * -0.022f, Calc.Sin(i * 45) * 0.3f));
        m.Smooth.Paint(Palette.Cream).Tube(0.04f, 4, [.. coil]);
    });

    /// <summary>Lies on the top of a pad that is ready.</summary>
    public static Mesh PadTarget => field ??= MeshBuilder.Make(m =>
    {
        // The membrane's surface is at 0.07, so the layers at 0.08 and 0.09 each clear the one
        // beneath and do not flicker.
        m.Glowing.At(0, 0.08f, 0).Paint(Palette.Teal).Disc(0.8f, 20);
        m.Glowing.At(0, 0.09f, 0).Paint(Palette.Cream).Lathe(20, (0.58f, 0), (0.42f, 0)).Disc(0.2f);
    });

    public static Mesh Mount => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(at => Sector(at, 8) ? Palette.Teal : Palette.Cream).Lathe(16, (1.35f, -0.2f), (1.35f, 0.03f), (1.1f, 0.08f));
        // Each profile starts at the point where the last one ended, which keeps the mount closed;
        // move such a point in both.
        m.Paint(Palette.SoilDark).Lathe(16, (1.1f, 0.08f), (0.75f, 0.1f));
        m.Paint(Palette.Soil).Lathe(16, (0.75f, 0.1f), (0.6f, 0.22f), (0.45f, 0.3f), (0.5f, 0.5f), (0, 0.5f));
    });

    /// <summary>
    /// Both tracks peak at 0.06 and end on their starting values, so the clip leaves no offset
    /// behind and can be replayed without a jump.
    /// </summary>
    public static Clip Recoil => field ??= new Clip("Recoil", 0.45f)
        .Move("", Vector3.Back, (0, 0), (0.06f, 0.35f, Ease.OutQuad), (0.45f, 0, Ease.OutBack))
        .Stretch("", (0, Vector3.One), (0.06f, new Vector3(1.2f, 1.2f, 0.8f)), (0.45f, Vector3.One, Ease.OutBack));

    /// <summary>A stubby mortar along z, with the cat looking out of its mouth at the origin.</summary>
    public static Mesh Barrel(Color paint) => MeshBuilder.Make(m =>
    {
        // After the turn, the profile's y runs along z towards the mouth, shortened to 0.8. The
        // lip at 0.12 lands at z = -0.204, just behind the origin.
        var bore = m.At(0, 0, -0.3f).Scale(1, 1, 0.8f).Turn(90, 0, 0).Smooth;
        bore.Paint(Color.Lerp(paint, Palette.Rock, 0.25f))
            .Lathe(16, (0, -1.15f), (0.4f, -1.05f), (0.66f, -0.78f), (0.72f, -0.45f), (0.64f, -0.05f), (0.66f, 0.12f));
        // This profile runs from the lip down to the bottom, opposite to the outer one, so that
        // its faces look into the bore.
        bore.Paint(Palette.Ink).Lathe(16, (0.6f, 0.12f), (0.52f, -0.45f), (0, -0.6f));
        bore.Paint(Palette.Cream).At(0, 0.12f, 0).Torus(0.66f, 0.11f);
        bore.Paint(Palette.Cream).At(0, -0.55f, 0).Torus(0.7f, 0.06f);
        bore.Paint(Palette.Cream).At(0, -1.2f, 0).Sphere(0.15f, 8);
        foreach (var side in m.BothSides)
            side.At(0.66f, 0, -0.55f).Turn(0, 0, -90).Paint(Palette.Soil).Cylinder(0.26f, 0.18f);
    });

    public static Mesh Beads(IEnumerable<Vector3> places) => MeshBuilder.Make(m =>
    {
        foreach (var place in places)
            m.At(place).Glowing.Paint(Palette.Teal).Sphere(0.09f, 4);
    });

    public static Mesh Cushion(float width, float length) => MeshBuilder.Make(m =>
    {
        // Rounding up keeps cells at 0.75 or less while they still fill the cushion exactly: a
        // width of 2 gives three columns of 0.667.
        var (columns, rows) = (MathF.Ceiling(width / 0.75f), MathF.Ceiling(length / 0.75f));
        for (var x = 0; x < columns; x++)
        {
            for (var z = 0; z < rows; z++)
            {
                m.At(((x + 0.5f) / columns - 0.5f) * width, -0.02f, ((z + 0.5f) / rows - 0.5f) * length)
                    .Paint((x + z) % 2 == 0 ? Palette.Blossom : Palette.Cream)
                    .Block(width / columns, 0.3f, length / rows, 0.12f, Faces.Bottom);
            }
        }
    });

    /// <summary>Whether a point lies in every other one of so many sectors round the up axis.</summary>
    internal static bool Sector(Vector3 at, int sectors) => (int)((MathF.Atan2(at.Z, at.X) / MathF.Tau + 1) * sectors) % 2 == 0;
}
