/*
 * Builds the meshes of the traps out of simple solids. Shapes without parameters are made on first
 * read and kept, while those that take a size or a colour are made anew on each call, so a caller
 * that needs one repeatedly should hold on to it. The constants for radii, house size and line of
 * fire are shared with the shapes, so what relies on them follows when they change. SpikeBed and
 * Spikes both ask SpikePlaces for their layout, and StripedPlate lays the base for the spike bed
 * and the razor slot.
 */
namespace Tumblecat.Content.Models;

/// <summary>The things that cut. All are dark iron and bright steel, and coral wherever they hurt.</summary>
public static class TrapModels
{
    public const float JawRadius = 0.85f, RazorRadius = 0.9f, UrchinRadius = 0.5f;

    /// <summary>How high a beam or a dart passes: through the middle of the cat.</summary>
    public const float LineOfFire = 0.55f;

    internal static readonly Color Iron = Color.Hex(0x57527D), Steel = Color.Hex(0xE4E8F5);

    /// <summary>
    /// The plate is centred on the ground, so PlateHeight is how far its top stands above it; the
    /// block itself is twice as thick.
    /// </summary>
    const float SpikeSpacing = 0.55f, PlateHeight = 0.04f;

    public static Vector3 DartHouseSize => new(1.2f, 1.3f, 1.5f);

    /// <summary>Half a ring of teeth that lies behind its hinge, the x axis.</summary>
    public static Mesh Jaw => field ??= MeshBuilder.Make(m =>
    {
        // Angles run from 0 at +x through 90 at -z, which is behind, to 180 at -x.
        Vector3 OnRim(float degrees) => new Vector3(Calc.Cos(degrees), 0, -Calc.Sin(degrees)) * JawRadius;
        // Thirteen points at steps of 15 degrees cover 0 to 180, both ends included.
        m.Smooth.Paint(Palette.Coral).Tube(0.08f, 6, [.. Enumerable.Range(0, 13).Select(i => OnRim(i * 15))]);
        // Seven teeth from 22.5 to 157.5 degrees leave the two ends at the hinge bare.
        for (var tooth = 1; tooth < 8; tooth++)
            m.At(OnRim(tooth * 22.5f)).Paint(Steel).Cone(0.13f, 0.36f, 4);
    });

    public static Mesh JawBase => field ??= MeshBuilder.Make(m =>
    {
        m.At(0, 0.04f, 0).Paint(Iron).Block(2 * JawRadius, 0.08f, 0.2f, bevel: 0.03f).Cylinder(0.42f, 0.04f, 14);
        m.At(0, 0.08f, 0).Paint(Palette.Coral).Cylinder(0.32f, 0.04f, 14, topRadius: 0.27f);
        // The turn lays the cylinder along x, so it runs from 0.71 to 1.03 and wraps the end of
        // the jaw's rim at 0.85.
        foreach (var side in m.BothSides)
            side.At(JawRadius - 0.14f, 0.11f, 0).Turn(0, 0, -90).Smooth.Paint(Iron).Cylinder(0.14f, 0.32f, 8);
    });

    /// <summary>A saw round its origin, with the x axis for its axle.</summary>
    public static Mesh Razor => field ??= MeshBuilder.Make(m =>
    {
        // Tips the builder's up axis onto x, so that round shapes can be made as if lying flat.
        var flat = m.Turn(0, 0, 90);
        // The roots at 0.62 lie inside the disc's edge of 0.69, which hides the joint. The tip is
        // shifted to x = 0.2, so the teeth lean to one side.
        Vector2[] outline = [new(-0.19f, 0.62f), new(0.2f, RazorRadius), new(0.17f, 0.62f)];
        foreach (var tooth in flat.Around(12))
            tooth.Turn(90, 0, 0).Paint(Palette.Coral).Extrude(0.05f, outline);
        // The profile makes half of the blade; the same half turned over closes it from the other
        // side.
        foreach (var face in (MeshBuilder[])[flat, flat.Turn(180, 0, 0)])
        {
            face.Paint(Steel).Lathe(18, (0.69f, 0), (0.6f, 0.05f), (0, 0.05f)).Paint(Iron).Cylinder(0.2f, 0.11f, 6);
            // The discs lie at 0.058, just clear of the blade's face at 0.05, so the two surfaces
            // do not flicker through each other.
            foreach (var spoke in face.Around(4))
                spoke.At(0.41f, 0.058f, 0).Paint(Iron).Disc(0.085f, 8);
        }
    });

    /// <summary>Points forward, with its origin near its middle.</summary>
    public static Mesh Dart => field ??= MeshBuilder.Make(m =>
    {
        // Up becomes forward. The shaft then runs from -0.5 to 0.1 and the head from 0 to 0.7,
        // overlapping by 0.1 so that no gap shows.
        var along = m.Turn(90, 0, 0);
        along.At(0, -0.5f, 0).Smooth.Paint(Steel).Cylinder(0.1f, 0.6f, 8);
        along.Paint(Palette.Coral).Lathe(6, (0, 0), (0.27f, 0.05f), (0, 0.7f));
    });

    /// <summary>A scowling stone head that stands behind its origin and spits darts forward.</summary>
    public static Mesh DartHouse => field ??= MeshBuilder.Make(m =>
    {
        // Moving the middle back by half the depth puts the front wall at z = 0, where the mouth
        // and brows are placed.
        var (size, middle) = (DartHouseSize, m.At(0, 0, -DartHouseSize.Z / 2));
        // The tip is at +x, which the quarter turn on the side walls below brings round to +z, the
        // way the darts fly.
        Vector2[] arrowhead = [new(-0.14f, -0.25f), new(-0.14f, 0.25f), new(0.2f, 0)];
        middle.At(0, size.Y / 2, 0).Paint(Palette.Rock).Block(size, bevel: 0.12f);
        middle.At(0, 0.1f, 0).Paint(Iron).Block(size.X + 0.14f, 0.2f, size.Z + 0.14f, bevel: 0.05f);
        middle.At(0, size.Y + 0.04f, 0).Paint(Palette.Coral).Block(size.X - 0.2f, 0.2f, size.Z - 0.2f, bevel: 0.08f);
        // Centred on LineOfFire so that darts leave through the mouth, and 0.01 in front of the
        // wall so that the disc is not lost in it.
        m.At(0, LineOfFire, 0.01f).Turn(90, 0, 0).Paint(Palette.Ink).Disc(0.3f).Paint(Iron).Torus(0.32f, 0.07f, 12, 4);
        foreach (var side in m.BothSides)
        {
            side.At(0.27f, 1.02f, 0).Turn(0, 0, 20).Glowing.Paint(Palette.Coral).Block(0.3f, 0.11f, 0.06f);
            foreach (var z in (float[])[-0.95f, -0.55f])
                side.At(size.X / 2 + 0.01f, 0.7f, z).Turn(0, -90, 0).Paint(Palette.Cream).Plate(arrowhead);
        }
    });

    /// <summary>A cross ball of thorns round its origin, which looks back along -z.</summary>
    public static Mesh Urchin => field ??= MeshBuilder.Make(m =>
    {
        m.Smooth.Paint(Iron).Sphere(UrchinRadius, 14);
        // Rings of thorns by tilt from straight up, with the count in each ring.
        foreach (var (tilt, count) in ((float, int)[])[(0, 1), (38, 6), (74, 9), (110, 9)])
        {
            for (var i = 0; i < count; i++)
            {
                var turn = Quaternion.FromEuler(tilt, 360f * i / count, 0);
                // Leaves the face bare. At a tilt of 74 degrees a thorn at 160 has z = 0.96 *
                // -0.94 = -0.90 and is skipped, while one at 120 has -0.46 and stays.
                if ((turn * Vector3.Up).Z > -0.8f)
                    m.Turn(turn).At(0, UrchinRadius - 0.04f, 0).Paint(Palette.Coral).Cone(0.12f, 0.34f, 5);
            }
        }
        foreach (var side in m.BothSides)
        {
            var eye = side.At(0.16f, 0.08f, -0.42f).Smooth;
            eye.Paint(Palette.Cream).Sphere(0.13f, 8).At(-0.02f, 0, -0.09f).Paint(Palette.Ink).Sphere(0.06f, 6);
            eye.At(0, 0.12f, -0.06f).Turn(0, 0, 24).Paint(Palette.Ink).Block(0.28f, 0.08f, 0.12f);
        }
    });

    /// <summary>Stands on its origin, with a lens that looks forward.</summary>
    public static Mesh LaserPost(Color light) => MeshBuilder.Make(m =>
    {
        m.Paint(Iron)
            .Lathe(8, (0.36f, 0), (0.36f, 0.1f), (0.22f, 0.22f), (0.2f, 0.9f), (0.28f, 0.96f), (0.26f, 1.04f), (0, 1.04f));
        m.At(0, 1.04f, 0).Smooth.Glowing.Paint(light).Dome(0.19f, 8);
        // The barrel points forward at the height of LineOfFire, and its lens sits 0.3 in front of
        // the post's axis.
        var barrel = m.At(0, LineOfFire, 0.1f).Turn(90, 0, 0);
        barrel.Paint(Steel).Cylinder(0.16f, 0.2f, 8, topRadius: 0.2f).At(0, 0.2f, 0).Glowing.Paint(light).Dome(0.13f, 8);
    });

    /// <summary>A plate with a hole for each spike, inside a striped rim.</summary>
    public static Mesh SpikeBed(float width, float length) => MeshBuilder.Make(m =>
    {
        StripedPlate(m, width, length);
        // The holes have the same 0.17 radius as the feet of the spikes and lie a little above the
        // plate so that they show.
        foreach (var place in SpikePlaces(width, length))
            m.At(place + Vector3.Up * (PlateHeight + 0.012f)).Paint(Palette.Ink).Disc(0.17f, 8);
    });

    /// <summary>
    /// Takes the same width and length as its SpikeBed; other sizes would give another grid and
    /// miss the holes.
    /// </summary>
    public static Mesh Spikes(float width, float length) => MeshBuilder.Make(m =>
    {
        foreach (var place in SpikePlaces(width, length))
            m.At(place).Paint(point => point.Y > 0.4f ? Palette.Coral : Steel).Lathe(6, (0.17f, 0), (0.11f, 0.4f), (0, 0.85f));
    });

    /// <summary>The slot that a saw runs in, along z.</summary>
    public static Mesh RazorSlot(float length) => MeshBuilder.Make(m =>
    {
        StripedPlate(m, 0.62f, length);
        // The groove ends 0.2 short of either end, inside the 0.13 rim, so length has to be more
        // than 0.4.
        m.At(0, PlateHeight, 0).Paint(Palette.Ink).Block(0.16f, 0.024f, length - 0.4f);
    });

    /// <summary>Arrowheads on the ground from the origin forward, which show where something is going to pass.</summary>
    public static Mesh Warning(float length) => MeshBuilder.Make(m =>
    {
        // A length of 2 gives arrowheads at 0.5, 1 and 1.5; one of 0.7 or less gives none.
        for (var z = 0.5f; z < length - 0.2f; z += 0.5f)
            m.At(0, 0.02f, z).Turn(90, 0, 0).Paint(Palette.Coral).Plate(new(-0.14f, -0.08f), new(0, 0.12f), new(0.14f, -0.08f));
    });

    static void StripedPlate(MeshBuilder m, float width, float length)
    {
        const float Rim = 0.13f, Stripe = 0.3f;
        m.Paint(Iron).Block(width - 2 * Rim, 2 * PlateHeight, length - 2 * Rim, without: Faces.Bottom);
        // Two sides run the full width and the other two are shortened by a rim at both ends, so
        // the corners are not built twice.
        foreach (var (turn, side, reach) in ((float, float, float)[])
            [(0, width, length), (90, length - 2 * Rim, width), (180, width, length), (270, length - 2 * Rim, width)])
        {
            // Setting the lowest bit makes the count odd, so a side starts and ends in coral. A
            // side of 2 gives 6, then 7 stripes of about 0.29; a very short side still gets 1.
            var count = (int)(side / Stripe) | 1;
            for (var i = 0; i < count; i++)
            {
                m.Turn(0, turn, 0).At(side * ((i + 0.5f) / count - 0.5f), 0, (reach - Rim) / 2)
                    .Paint(i % 2 == 0 ? Palette.Coral : Palette.Cream)
                    .Block(side / count, 3 * PlateHeight, Rim, without: Faces.Bottom);
            }
        }
    }

    static IEnumerable<Vector3> SpikePlaces(float width, float length)
    {
        // Rounds down but gives at least one: a size of 2 fits (2 - 0.25) / 0.55 = 3.18, so 3.
        int Fitting(float size) => Math.Max((int)((size - 0.25f) / SpikeSpacing), 1);
        var (columns, rows) = (Fitting(width), Fitting(length));
        // Subtracting half of the last index centres the grid on the origin: three columns stand
        // at -0.55, 0 and 0.55.
        return from column in Enumerable.Range(0, columns)
               from row in Enumerable.Range(0, rows)
               select new Vector3(column - (columns - 1) / 2f, 0, row - (rows - 1) / 2f) * SpikeSpacing;
    }
}
