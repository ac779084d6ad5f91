/*
 * Builds the scenery meshes of a snowy world, from windmill, peaks and palace to fir, lighthouse
 * and snowbank. Each property runs its routine through MeshBuilder.Make at its first read and
 * keeps the mesh, so later readers share one object; Snowbank depends on its argument and builds
 * afresh per call. Within a routine, At, Turn and Scale place a part relative to the builder they
 * are called on, so the order of a chain decides where it lands. Turret and Palace share
 * AddTurret.
 */
namespace Tumblecat.Content.Models;

/// <summary>What the levels of the Frost world are known by. All stand on their origin and face along z.</summary>
public static class FrostLandmarks
{
    /// <summary>
    /// MillHubReach has to stay between 0.6 and 1.45, the ends of the windmill's axle along z, for
    /// sails placed there to sit on it.
    /// </summary>
    public const float MillHubHeight = 4.3f, MillHubReach = 1.25f, LampHeight = 6.6f, BoughHeight = 4.7f;

    static readonly Color Snow = FrostDecor.Snow, Berry = Color.Hex(0xD9557E), Plum = Color.Hex(0x7C62C9);
    static readonly Color Timber = Color.Hex(0xB9805C), Crag = Color.Hex(0x8E96C4), Glaze = Color.Hex(0xBFE9FB);

    public static Mesh Windmill => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(Crag).Cylinder(1.4f, 0.6f, 8);
        m.Paint(Berry).Cylinder(1.3f, 3.9f, 8, topRadius: 0.85f);
        m.At(0, 3.9f, 0).Paint(Timber).Cylinder(1.05f, 0.25f, 8).At(0, 0.25f, 0).Paint(Snow).Dome(1.05f, 8);
        m.At(0, MillHubHeight, 0.6f).Turn(90, 0, 0).Paint(Timber).Cylinder(0.16f, 0.85f, 6);
        m.At(0, 0.65f, 1.22f).Paint(Palette.Ink).Block(0.7f, 1.3f, 0.45f, 0.08f);
        // The wall tapers to a radius of 1.0 at this height, and a window reaches 0.9 + 0.125 =
        // 1.025, so it just breaks the surface.
        foreach (var side in m.Around(4))
            side.At(0, 2.6f, 0.9f).Glowing.Paint(0xFFE9A8).Block(0.36f, 0.5f, 0.25f, 0.04f);
    });

    /// <summary>Centred on their hub, to be turned about z.</summary>
    public static Mesh MillSails => field ??= MeshBuilder.Make(m =>
    {
        for (var sail = 0; sail < 4; sail++)
        {
            var arm = m.Turn(0, 0, 20 + 90 * sail);
            arm.At(0, 1.45f, 0.1f).Paint(Timber).Block(0.14f, 2.9f, 0.14f);
            // Slats start at 1, 1.54, 2.08 and 2.62 and are 0.5 high, which leaves gaps of 0.04
            // and ends just short of the spar's tip at 2.9. They lie on one side of the spar, so
            // the sails look different turning one way than the other.
            for (var slat = 0; slat < 4; slat++)
                arm.At(0.45f, 1 + slat * 0.54f, 0.1f).Paint(slat % 2 == 0 ? Palette.Cream : Plum).Block(0.8f, 0.5f, 0.06f);
        }
    });

    public static Mesh Peaks => field ??= MeshBuilder.Make(m =>
    {
        (float, float, float)[] range = [(-1.6f, 1.3f, 3.4f), (0, 1.5f, 5.4f), (1.6f, 1.3f, 4)];
        foreach (var (x, radius, height) in range)
        {
            var peak = m.At(x, 0, 0).Turn(0, x * 20, 0);
            peak.Paint(Crag).Cone(radius, height, 6);
            // At 0.52 of the height the rock is 0.48 of its radius wide, so a skirt of 0.58 stands
            // clear of it. The snow ends at 1.02 of the height and so covers the tip.
            peak.At(0, height * 0.52f, 0).Paint(Snow).Skirt(radius * 0.58f, height * 0.5f);
        }
    });

    public static Mesh Turret => field ??= MeshBuilder.Make(m => AddTurret(m, 0.75f, 2.2f));

    public static Mesh Palace => field ??= MeshBuilder.Make(m =>
    {
        m.At(0, 1.3f, 0).Paint(Glaze).Block(3.4f, 2.6f, 2.6f, 0.1f).At(0, 1.35f, 0).Paint(Snow).Block(3.6f, 0.25f, 2.8f, 0.1f);
        m.At(0, 0.8f, 1.3f).Paint(Plum).Block(1.1f, 1.6f, 0.2f, 0.08f);
        // The foot is sunk into the roof slab, which spans 2.525 to 2.775, so no gap shows.
        AddTurret(m.At(0, 2.7f, 0), 1, 2.8f);
        foreach (var side in m.BothSides)
            AddTurret(side.At(1.8f, 0, 0.7f), 0.7f, 3.8f);
    });

    public static Mesh Igloo => field ??= MeshBuilder.Make(m =>
    {
        // Bands are 1 / 2.9, about 0.345, high: glaze up to 0.345, snow up to 0.69, and so on to a
        // snowy top.
        m.Paint(at => (int)(at.Y * 2.9f) % 2 == 0 ? Glaze : Snow).Dome(1.3f, 16);
        // The dark disc lies 0.01 beyond the end of the tunnel, or the two faces would flicker
        // through each other.
        m.At(0, 0.1f, 0.8f).Turn(90, 0, 0).Paint(Snow).Cylinder(0.62f, 0.8f).At(0, 0.81f, 0).Paint(Palette.Ink).Disc(0.42f);
    });

    public static Mesh Chalet => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(Timber).Extrude(1.7f, new(-0.9f, 0), new(-0.9f, 1.2f), new(0, 2.1f), new(0.9f, 1.2f), new(0.9f, 0));
        m.At(0, 0.45f, 0.85f).Paint(Berry).Block(0.5f, 0.9f, 0.1f, 0.03f);
        m.At(0.45f, 2, -0.3f).Paint(Crag).Block(0.32f, 0.9f, 0.32f, 0.04f);
        // Each block runs right through the house and sticks out 0.03 at both ends, so one makes
        // the windows of both gables and the other those of both side walls.
        m.At(0, 1.35f, 0).Glowing.Paint(0xFFE9A8).Block(0.34f, 0.34f, 1.76f).At(0, -0.7f, 0).Block(1.86f, 0.4f, 0.7f);
        // The slab's middle is 0.07 outside the 45 degree slope and half its thickness is 0.11, so
        // it sinks in by 0.04. Its upper end passes the ridge, where the two slabs overlap.
        foreach (var side in m.BothSides)
            side.At(0.52f, 1.68f, 0).Turn(0, 0, -45).Paint(Snow).Block(1.7f, 0.22f, 2.1f, 0.08f);
    });

    /// <summary>For a snowball of about four and a half units, which it sinks into as far as its scarf.</summary>
    public static Mesh SnowmanHead => field ??= MeshBuilder.Make(m =>
    {
        var head = m.At(0, 1.9f, 0).Smooth;
        head.Paint(Snow).Sphere(2.6f, 20);
        m.At(0, -0.1f, 0).Smooth.Paint(at => LauncherModels.Sector(at, 10) ? Berry : Palette.Cream).Torus(1.9f, 0.55f, 20);
        head.At(0, 0, 2.4f).Turn(90, 0, 0).Paint(0xFF9A35).Cone(0.45f, 2.2f);
        var hat = head.Turn(0, 0, 10).At(0, 2.1f, 0).Faceted;
        hat.Paint(Palette.Ink).Cylinder(2.3f, 0.22f, 16).Cylinder(1.5f, 2.3f, 16).Paint(Berry).Cylinder(1.56f, 0.75f, 16);
        // Turning before moving out along z sets each feature on the head's surface of radius 2.6,
        // partly sunk. A negative first angle looks up, so the eyes sit high, and the outer mouth
        // dots at 19 degrees sit above the inner ones at 25, which makes a smile.
        foreach (var side in head.Paint(Palette.Ink).BothSides)
        {
            side.Turn(-18, 20, 0).At(0, 0, 2.55f).Sphere(0.28f, 8);
            side.Turn(25, 7, 0).At(0, 0, 2.56f).Sphere(0.16f, 6);
            side.Turn(19, 22, 0).At(0, 0, 2.56f).Sphere(0.16f, 6);
        }
    });

    /// <summary>Its lowest boughs are high enough for the camera to look under them.</summary>
    public static Mesh GreatFir => field ??= MeshBuilder.Make(m =>
    {
        Color[] baubles = [Berry, Plum, Palette.Blossom];
        m.Paint(Timber).Lathe(10, (1.1f, -0.1f), (0.85f, 0.4f), (0.7f, 6));
        for (var tier = 0; tier < 6; tier++)
        {
            // A skirt has six tips 60 degrees apart, so a turn of 30 per tier puts tips over the
            // notches of the tier below. Tiers rise by 1.85 but are 4 tall, so they overlap and
            // hide the trunk's end at 6.
            var (radius, at) = (3.6f - tier * 0.46f, m.At(0, BoughHeight + tier * 1.85f, 0).Turn(0, tier * 30, 0));
            at.Paint(FrostDecor.Needles.Shaded(1 + tier * 0.05f)).Skirt(radius, 4);
            at.At(0, 1.5f, 0).Paint(Snow).Skirt(radius * 0.69f, 2.65f);
            foreach (var (index, side) in at.Around(6).Index())
                side.At(radius * 0.95f, -0.2f, 0).Smooth.Paint(baubles[(index + tier) % 3]).Sphere(0.34f, 6);
        }
        m.At(0, 18.6f, 0).Glowing.Paint(Palette.Gold).Extrude(0.35f, Outline.Star(1.3f, 0.6f));
    });

    /// <summary>Its gallery is left bare for a lamp.</summary>
    public static Mesh Lighthouse => field ??= MeshBuilder.Make(m =>
    {
        const int Bands = 5;
        const float Band = (LampHeight - 0.2f) / Bands;
        // Each band's top radius is the next one's foot, 1.4 to 1.29, then 1.29 to 1.18, so the
        // wall tapers without a step. Five bands of 1.28 end at 6.4, right under the gallery.
        for (var band = 0; band < Bands; band++)
        {
            m.At(0, band * Band, 0).Paint(band % 2 == 0 ? Berry : Palette.Cream)
                .Cylinder(1.4f - band * 0.11f, Band, 12, topRadius: 1.29f - band * 0.11f);
        }
        m.At(0, LampHeight - 0.2f, 0).Paint(Snow).Cylinder(1.35f, 0.2f, 12);
        m.At(0, LampHeight + 0.45f, 0).Paint(Palette.Ink).Torus(1.25f, 0.05f, 12, 4);
        foreach (var side in m.Around(12))
            side.At(1.25f, LampHeight, 0).Paint(Palette.Ink).Cylinder(0.04f, 0.45f, 4);
        m.At(0, 0.6f, 1.25f).Paint(Palette.Ink).Block(0.7f, 1.2f, 0.4f, 0.08f);
    });

    public static Mesh Bow => field ??= MeshBuilder.Make(m =>
    {
        m.At(0, 0.35f, 0).Smooth.Paint(Palette.Lane).Sphere(0.5f, 10);
        foreach (var loop in m.Smooth.Paint(Palette.Cream).Around(4))
            loop.Turn(0, 0, 40).At(1.05f, 0.1f, 0).Turn(90, 0, 0).Scale(1, 3, 0.65f).Torus(0.85f, 0.13f, 12, 4);
    });

    /// <summary>Long along x.</summary>
    public static Mesh Snowbank(float length) => MeshBuilder.Make(m =>
    {
        // Heaps are about 0.8 apart and overlap: a length of 4 gives five, with middles from -1.44
        // to 1.44. A length of 0.4 or less rounds to none and gives an empty mesh.
        var heaps = MathF.Round(length / 0.8f);
        for (var heap = 0; heap < heaps; heap++)
        {
            m.At(((heap + 0.5f) / heaps - 0.5f) * (length - 0.4f), -0.02f, 0).Scale(1.15f, 1.7f + heap * 2 % 3 * 0.25f, 0.9f)
                .Smooth.Wash(at => Color.Lerp(Glaze, Snow, at.Y * 3)).Dome(0.58f, 8);
        }
    });

    /// <summary>
    /// The height is that of the wall alone; ledge and roof add 0.25 + 2.6 * radius, so the turret
    /// of 0.75 by 2.2 stands 4.4 tall.
    /// </summary>
    static void AddTurret(MeshBuilder m, float radius, float height)
    {
        m.Paint(Glaze).Cylinder(radius, height, 8).At(0, height, 0).Paint(Snow).Cylinder(radius * 1.25f, 0.25f, 8);
        m.At(0, height + 0.25f, 0).Paint(Plum).Cone(radius * 1.15f, radius * 2.6f);
        foreach (var side in m.Around(4))
            side.At(0, height - 0.6f, radius * 0.88f).Glowing.Paint(0xFFE9A8).Block(0.24f, 0.46f, 0.26f);
    }
}
