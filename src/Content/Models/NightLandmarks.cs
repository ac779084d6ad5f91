namespace Tumblecat.Content.Models;

/// <summary>The large things by which the levels of the Night Sky are told apart.</summary>
public static class NightLandmarks
{
    static readonly Color Starlight = Color.Hex(0xFFF1BD);
    static readonly Color Brass = Color.Hex(0xE9B970);
    static readonly Color Plaster = Color.Hex(0xEEE8FF);
    static readonly Color Slate = Color.Hex(0xC277D9);

    /// <summary>A domed tower, 1.3 in radius, whose telescope looks ahead and up.</summary>
    public static Mesh Observatory => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(Plaster)
            .Lathe(12, (1.35f, -0.1f), (1.35f, 0.3f), (1.2f, 0.35f), (1.1f, 2), (1.35f, 2.15f), (1.35f, 2.3f), (0, 2.3f));
        m.At(0, 2.3f, 0).Smooth.Paint(Slate).Dome(1.2f, 16);
        foreach (var side in m.Turn(0, 15, 0).Around(6))
            side.At(0, 1.3f, 1.09f).Glowing.Paint(Starlight).Block(0.3f, 0.6f, 0.12f);
        var telescope = m.At(0, 2.6f, 0).Turn(34, 0, 0).Smooth;
        telescope.Paint(Brass).Lathe(10, (0.22f, 0), (0.26f, 1.7f), (0.36f, 1.7f), (0.4f, 2.5f), (0.3f, 2.5f));
        telescope.At(0, 2.48f, 0).Glowing.Paint(Starlight).Disc(0.32f, 10);
    });

    /// <summary>A star in a cage of brass rings on a plinth, 0.8 in radius.</summary>
    public static Mesh Armillary => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(Plaster).Lathe(8, (0.8f, -0.2f), (0.8f, 0.25f), (0.35f, 0.45f), (0.25f, 1.1f), (0.45f, 1.3f), (0, 1.3f));
        var heart = m.At(0, 2.3f, 0);
        heart.Glowing.Paint(Starlight).PuffedStar(0.55f, 0.22f);
        foreach (var ring in heart.Around(3))
            ring.Turn(68, 0, 0).Smooth.Paint(Brass).Torus(1.05f, 0.06f, 18, 5);
    });

    /// <summary>A slender tower with a pointed roof and a star on top.</summary>
    public static Mesh Turret => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(Plaster).Lathe(8, (0.8f, -0.1f), (0.65f, 0.4f), (0.6f, 2.2f), (0.85f, 2.5f), (0.85f, 2.8f), (0, 2.8f));
        m.At(0, 2.8f, 0).Paint(Slate).Cone(0.95f, 1.5f);
        m.At(0, 4.5f, 0).Turn(0, 90, 0).Scale(0.35f).Append(Star);
        foreach (var side in m.Turn(0, 22.5f, 0).Around(4))
            side.At(0, 1.5f, 0.55f).Glowing.Paint(Starlight).Block(0.22f, 0.55f, 0.12f);
    });

    public static Mesh GreatCrystal => field ??= MeshBuilder.Make(m => m.Glowing.Scale(2.4f).Shards(Color.Hex(0xE3B3FF)));

    /// <summary>One unit in radius, round its origin, facing along z.</summary>
    public static Mesh Star => field ??= MeshBuilder.Make(m => m.Glowing
        .Wash(point => Color.Lerp(Color.White, Color.Hex(0xFFD27A), point.Length())).PuffedStar(1, 0.35f));

    /// <summary>A hoop of stars round its origin, to be flown through along z.</summary>
    public static Mesh StarHoop(float radius) => MeshBuilder.Make(m =>
    {
        var hoop = m.Turn(90, 0, 0);
        hoop.Smooth.Paint(Brass).Torus(radius, 0.07f, 24, 5);
        foreach (var place in hoop.Around(10))
            place.At(0, 0, radius).Turn(90, 0, 0).Scale(0.36f).Append(Star);
    });

    /// <summary>Stars at some points of the xy plane, each joined to the next by a thread of light.</summary>
    public static Mesh Constellation(params Vector2[] points) => MeshBuilder.Make(m =>
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            m.Glowing.Paint(0x9F97E8).Tube(0.04f, 4, new Vector3(from, 0), new Vector3(to, 0));
        foreach (var (index, point) in points.Distinct().Index())
            m.At(new Vector3(point, 0)).Turn(0, 0, index * 25).Scale(0.34f + index % 3 * 0.08f).Append(Star);
    });

    /// <summary>A face with two pointed ears, about six units across.</summary>
    public static Mesh CatConstellation => field ??= Constellation(
        new(0, -2.4f), new(-2.2f, -1.7f), new(-3, 0.2f), new(-2.6f, 3.2f), new(-0.9f, 1.8f), new(0.9f, 1.8f), new(2.6f, 3.2f),
        new(3, 0.2f), new(2.2f, -1.7f), new(0, -2.4f));

    /// <summary>Three crystals in a row along x, two units wide and as tall as asked.</summary>
    public static Mesh Reef(float height) => MeshBuilder.Make(m =>
    {
        foreach (var place in (int[])[-1, 0, 1])
        {
            var (tall, hue) = place == 0 ? (height * 1.15f, 0x8CF5E4) : (height * 0.9f, 0xC48CFF);
            m.At(place * 0.65f, 0, 0).Turn(place * 7, 20, 0).Wash(point => Color.Lerp(Slate, Color.Hex(hue), point.Y / height))
                .Lathe(5, (0.36f, -0.2f), (0.44f, tall * 0.7f), (0, tall));
        }
    });

    /// <summary>
    /// The body of a moon whose inner curve is a lane that bends up from the origin. Its horns reach past both ends.
    /// </summary>
    public static Mesh Crescent(float radius, float degrees, float width) => MeshBuilder.Make(m =>
    {
        const int Slices = 40;
        const float HornDegrees = 30, Belly = 4.6f;
        Vector2[] section = [new(-1, 0), new(-1, 0.55f), new(0, 1), new(1, 0.55f), new(1, 0), new(-1, 0)];
        m.At(0, radius, 0).Glowing.Wash(point => Color.Lerp(Starlight, Brass, (point.Length() - radius) / Belly))
            .Sheet(section.Length - 1, Slices, Corner);

        Vector3 Corner(int corner, int slice)
        {
            var angle = Calc.Lerp(-HornDegrees, degrees + HornDegrees, (float)slice / Slices);
            var taper = Calc.Clamp01(MathF.Min(angle + HornDegrees, degrees + HornDegrees - angle) / HornDegrees);
            var depth = 0.2f + section[corner].Y * Belly * Calc.Sin(180f * slice / Slices);
            var across = -section[corner].X * taper * width / 2;
            return Quaternion.About(Vector3.Left, angle) * new Vector3(across, -radius - depth, 0);
        }
    });

    /// <summary>A shell that faces inward only, and so shows as a rim of rock round a hollow planet from every side.</summary>
    public static Mesh Crust(float radius, Theme theme) => MeshBuilder.Make(m =>
    {
        const int Around = 28, Down = 14;
        var dice = new Dice(Around);
        float[] depths = [.. Enumerable.Range(0, Around * (Down + 1)).Select(_ => dice.Between(0.9f, 1.7f))];
        m.Glowing.Sheet(Around, Down, Corner, (_, _) => Color.Lerp(theme.Soil.Light, Slate, dice.Between(0.1f, 0.6f)));

        Vector3 Corner(int column, int row) => Quaternion.FromEuler(180f * row / Down - 90, -360f * column / Around, 0)
            * Vector3.Forward * (radius + depths[row * Around + (row % Down == 0 ? 0 : column % Around)]);
    });
}
