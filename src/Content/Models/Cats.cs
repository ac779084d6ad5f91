/*
 * Describes each cat as data: colours and proportions, plus two callbacks that the cat's meshes
 * are made with. Markings paints the coat, and since its result is dropped, the calls work on the
 * coat they are given. Finery builds what the cat wears, in the space of a body of radius 0.5 that
 * faces +z. Places on the coat are degrees round from the face, negative to the left, and degrees
 * up; Spots and Stripes mirror a mark to both sides, while Spot and Stripe make one. Tabby and
 * AddBow are shared patterns.
 */
namespace Tumblecat.Content.Models;

/// <summary>The eight cats.</summary>
public static class Cats
{
    /// <summary>
    /// These colours must come before the cats: static members are set in the order they are
    /// written, and the cats read them while they are made.
    /// </summary>
    static readonly Color Soot = Color.Hex(0x45425F);
    static readonly Color Orange = Color.Hex(0xFFA53F);
    static readonly Color Cocoa = Color.Hex(0x77564D);
    static readonly Color Milk = Color.Hex(0xFFFCF6);

    public static Cat Ginger { get; } = new("Ginger", Orange)
    {
        Iris = Color.Hex(0x5DBB63),
        Markings = coat => Tabby(coat, Color.Hex(0xE5772B)).Spot(Palette.Cream, 0, -50, 38, 36),
        Finery = m => m.At(0, 0.47f, 0.08f).Faceted.Tuft(Orange, 0.17f, blades: 3, width: 0.07f),
    };

    public static Cat Tuxedo { get; } = new("Tuxedo", Soot)
    {
        Iris = Color.Hex(0xB6DB4F),
        Whiskers = Milk,
        Muzzle = Milk,
        Markings = coat => coat.Spot(Milk, 0, -48, 44, 42).Stripe(Milk, 0, -4, 11, 44),
        Finery = m =>
        {
            AddBow(m.At(Coat.Place(0, -39)), Color.Hex(0xE8586E));
            // The turn comes before the move, so the hat tips about the middle of the body and
            // stays seated on the coat. Brim, crown and band all start at the same base, as shapes
            // don't move the builder; the band is just wide enough to cover the crown.
            m.Turn(8, 0, -6).At(0, 0.48f, 0).Paint(Palette.Ink).Cylinder(0.18f, 0.025f, 14).Cylinder(0.11f, 0.24f, 12, 0.125f)
                .Paint(0xE8586E).Cylinder(0.12f, 0.085f, 12);
        },
    };

    /// <summary>
    /// Single marks keep the two sides unlike. The patches at -62 and 46 have the colours of the
    /// ears above them.
    /// </summary>
    public static Cat Calico { get; } = new("Calico", Milk)
    {
        Iris = Color.Hex(0xE8A33A),
        Ears = (Soot, Orange),
        Tail = (Orange, Soot),
        Markings = coat => coat.Spot(Orange, 46, 30, 38, 40, 20).Spot(Soot, -62, 48, 30, 34).Spot(Orange, -135, -8, 30, 36)
            .Spot(Soot, 135, 5, 24, 30).Spot(Orange, 100, -48, 16, 18),
        Finery = m => m.At(Coat.Place(-30, 47)).At(0, 0, 0.03f).Turn(90, 0, 0).Bloom(0.17f, Palette.Blossom, Palette.Gold),
    };

    /// <summary>
    /// The dark mask lies over a larger, paler spot, which shows round it as a soft edge.
    /// </summary>
    public static Cat Siamese { get; } = new("Siamese", Color.Hex(0xF7E6CC))
    {
        Iris = Color.Hex(0x58BDF7),
        Muzzle = Color.Hex(0x94705F),
        Nose = Palette.Ink,
        Whiskers = Milk,
        Paws = Cocoa,
        Ears = (Cocoa, Cocoa),
        EarHeight = 1.25f,
        Tail = (Cocoa, Cocoa),
        TailThickness = 0.8f,
        Markings = coat => coat.Spot(Color.Hex(0xD9BA9B), 0, -2, 47, 38).Spot(Color.Hex(0xE8D0B2), 180, 20, 38, 50).Over()
            .Spot(Cocoa, 0, -4, 37, 29),
        Finery = m =>
        {
            var crown = m.Turn(14, 0, 0).At(0, 0.47f, 0).Paint(Palette.Gold).Cylinder(0.11f, 0.08f, 10, 0.125f);
            // Around is called on the crown and not on m, so the spikes stand round the tilted
            // crown. Each pearl sits at 0.12, the height of its cone.
            foreach (var side in crown.Around(5))
                side.At(0, 0.06f, 0.09f).Turn(14, 0, 0).Cone(0.048f, 0.12f, 4).At(0, 0.12f, 0).Paint(Milk).Sphere(0.022f, 6);
        },
    };

    public static Cat Smoky { get; } = new("Smoky", Color.Hex(0xA3A8C4))
    {
        Iris = Color.Hex(0xF5A83C),
        EarHeight = 0.8f,
        Tail = (Color.Hex(0xA3A8C4), Color.Hex(0x757A9C)),
        Markings = coat =>
        {
            coat.Spot(Color.Hex(0xDDE0EF), 0, -52, 36, 36);
            (float, float)[] spots = [(14, 42), (72, 14), (92, -22), (112, 24), (132, -10), (158, 22), (150, 58), (140, -48)];
            // Mirrored, so the eight places give sixteen spots.
            foreach (var (side, up) in spots)
                coat.Spots(Color.Hex(0x757A9C), side, up, 8, 7);
        },
        Finery = m =>
        {
            foreach (var side in m.Paint(0xC98A2E).BothSides)
            {
                // Close to where Cat places the eyes, 24 round and 8 up. A Torus lies flat, and
                // the quarter turn stands it up against the coat.
                side.At(Coat.Place(23, 8)).At(0, 0, 0.045f).Turn(90, 0, 0).Torus(0.15f, 0.026f, 16, 4);
                // Starts at x = 0, so the two mirrored halves meet and form the bridge.
                side.Tube(0.012f, 4, new(0, 0.11f, 0.53f), new(0.08f, 0.1f, 0.555f))
                    .Tube(0.012f, 4, new(0.35f, 0.09f, 0.43f), new(0.46f, 0.13f, 0.22f), new(0.47f, 0.15f, 0));
            }
        },
    };

    public static Cat Tiger { get; } = new("Tiger", Color.Hex(0xFF8E2E))
    {
        Iris = Color.Hex(0xFFD23C),
        Muzzle = Milk,
        Ears = (Soot, Soot),
        EarHeight = 0.72f,
        Tail = (Color.Hex(0xFF8E2E), Soot),
        Markings = coat => Tabby(coat.Spot(Milk, 0, -46, 50, 42).Spots(Milk, 25, 13, 15, 17).Over(), Soot),
        Finery = m =>
        {
            foreach (var side in m.Paint(Milk).BothSides)
            {
                // Turned over, so that the cone points down as a fang.
                side.At(Coat.Place(10, -21)).At(0, 0, 0.025f).Turn(180, 0, 0).Cone(0.024f, 0.085f, 5);
                // Sunk by 0.04, so that the tufts' bases don't show above the coat.
                foreach (var up in (float[])[-14, -27])
                    side.At(Coat.Place(66, up)).At(0, 0, -0.04f).Turn(100, 18, 0).Cone(0.08f, 0.18f, 5);
            }
        },
    };

    public static Cat Snowball { get; } = new("Snowball", Milk)
    {
        Iris = Color.Hex(0x5CCFE0),
        Muzzle = Color.White,
        Whiskers = Palette.Rock,
        Paws = Color.Hex(0xD3E3FA),
        Tail = (Milk, Color.Hex(0xD3E3FA)),
        TailThickness = 1.6f,
        Markings = coat => Tabby(coat, Color.Hex(0xD3E3FA)),
        Finery = m =>
        {
            var hat = m.Turn(6, 0, 0).At(0, 0.45f, 0);
            // The pale band's limits are also heights in the profile, so its edges fall on edges
            // of the mesh.
            hat.Paint(point => point.Y is > 0.1f and < 0.15f ? Milk : Color.Hex(0x7FA8F5))
                .Lathe(12, (0.2f, 0), (0.175f, 0.1f), (0.145f, 0.15f), (0.08f, 0.21f), (0, 0.23f));
            hat.At(0, 0.02f, 0).Paint(0x5F86E0).Torus(0.19f, 0.09f, 12, 5);
            hat.At(0, 0.28f, 0).Paint(Palette.Blossom).Blob(0.08f);
        },
    };

    /// <summary>
    /// The crescent on the brow is a gold spot with a smaller one in the colour of the fur laid
    /// over it, a little up and to the left. Over must stand between them, and the second colour
    /// must change with the fur.
    /// </summary>
    public static Cat Midnight { get; } = new("Midnight", Color.Hex(0x4B3F8F))
    {
        Iris = Color.Hex(0xFFDD55),
        Muzzle = Color.Hex(0x8F82D6),
        Whiskers = Color.Hex(0xE6E0FF),
        Paws = Color.Hex(0x8F82D6),
        EarHeight = 1.15f,
        Tail = (Color.Hex(0x4B3F8F), Palette.Gold),
        Markings = coat => coat.Spot(Palette.Gold, 0, 35, 11, 11).Spot(Color.Hex(0x6557B0), 0, -54, 36, 34).Over()
            .Spot(Color.Hex(0x4B3F8F), -4, 38, 9, 9),
        Finery = m =>
        {
            (float, float)[] stars = [(66, 16), (100, -20), (122, 24), (158, -4), (172, 48), (-70, 8), (-108, 26), (-140, -8)];
            foreach (var (side, up) in stars)
                m.At(Coat.Place(side, up, side)).Glowing.Paint(0xFFE58A).PuffedStar(0.06f, 0.015f);
            var hat = m.Turn(-4, 0, 5).At(0, 0.48f, 0).Paint(0x9B6BE8).Cylinder(0.21f, 0.02f, 14);
            // The radius shrinks from about 0.134 to 0.004 along a path that bends to the side,
            // which gives a pointed hat with a drooping tip.
            hat.Tube(share => 0.13f * (1.03f - share), 8, new(0, 0, 0), new(0, 0.14f, 0), new(0.03f, 0.27f, 0),
                new(0.13f, 0.35f, 0));
            hat.At(0, 0.04f, 0).Paint(Palette.Gold).Torus(0.12f, 0.04f, 10, 4);
        },
    };

    /// <summary>
    /// Must stay below the cats, or the list would be filled with nulls. Its eight entries match
    /// the number of seats in CatGarden.
    /// </summary>
    public static IReadOnlyList<Cat> All { get; } = [Ginger, Tuxedo, Calico, Siamese, Smoky, Tiger, Snowball, Midnight];

    /// <summary>Three marks on the brow, two on each cheek and bands across the back.</summary>
    static Coat Tabby(Coat coat, Color color) => coat
        .Stripe(color, 0, 46, 4.5f, 22).Stripes(color, 19, 46, 3.5f, 16, 10)
        .Stripes(color, 68, 13, 4, 20, 90).Stripes(color, 70, -2, 4, 18, 90)
        .Stripe(color, 180, 66, 6, 26, 90).Stripe(color, 180, 42, 6.5f, 54, 90).Stripe(color, 180, 17, 6.5f, 62, 90)
        .Stripe(color, 180, -8, 6, 54, 90);

    static void AddBow(MeshBuilder m, Color color)
    {
        // BothSides is taken after the knot is drawn, so there is one knot and two loops.
        foreach (var side in m.At(0, 0, 0.025f).Paint(color).Sphere(0.036f, 8).BothSides)
            side.Turn(0, 8, -90).Scale(1, 1, 0.45f).Lathe(8, (0.015f, 0), (0.075f, 0.13f), (0, 0.15f));
    }
}
