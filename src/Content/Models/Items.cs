namespace Tumblecat.Content.Models;

/// <summary>The things that are knocked over and picked up.</summary>
public static class Items
{
    public const float PinHeight = 1.1f;
    public const float CanRadius = 0.26f;
    public const float CanHeight = 0.7f;

    static readonly (float, float)[] PinProfile =
    [
        (0, 0), (0.11f, 0), (0.11f, 0), (0.17f, 0.14f), (0.195f, 0.32f), (0.165f, 0.5f), (0.1f, 0.66f), (0.082f, 0.715f),
        (0.076f, 0.755f), (0.078f, 0.81f), (0.1f, 0.9f), (0.114f, 0.98f), (0.085f, 1.065f), (0, PinHeight),
    ];

    /// <summary>Stands on its origin.</summary>
    public static Mesh Pin => field ??= MeshBuilder.Make(m =>
        m.Smooth.Paint(point => point.Y is > 0.66f and < 0.715f or > 0.755f and < 0.81f ? Palette.Coral : Color.Hex(0xFFFDF7))
            .Lathe(12, PinProfile));

    /// <summary>The corners of a convex hull round <see cref="Pin"/>, with a slightly wider foot to stand firmly on.</summary>
    public static Vector3[] PinHull =>
    [
        .. from ring in (Vector2[])[new(0.13f, 0), new(0.195f, 0.32f), new(0.1f, PinHeight - 0.02f)]
           from corner in Outline.Circle(ring.X, 8)
           select new Vector3(corner.X, ring.Y, corner.Y),
    ];

    /// <summary>A tin of fish that stands on its origin.</summary>
    public static Mesh Can => field ??= MeshBuilder.Make(m =>
    {
        const float Wall = CanRadius - 0.015f;
        m.Smooth.Paint(0xD5DAEA)
            .Lathe(12, (0, 0), (CanRadius, 0), (CanRadius, 0), (CanRadius, 0.05f), (Wall, 0.07f))
            .Lathe(12, (Wall, 0.63f), (CanRadius, 0.65f), (CanRadius, CanHeight), (0.22f, CanHeight), (0.21f, 0.67f), (0, 0.67f));
        m.Smooth.Paint(point => point.Y is > 0.2f and < 0.5f ? Palette.Cream : Color.Hex(0x8F7BE0))
            .Lathe(12, (Wall, 0.07f), (Wall, 0.2f), (Wall, 0.5f), (Wall, 0.63f));
        foreach (var side in m.Around(3))
            side.At(0, 0.35f, -Wall).Scale(0.27f).Paint(0xFF9A35).Puffed(0.12f, Fish);
    });

    /// <summary>Upright round its origin, 0.7 across, with a paw print on both faces.</summary>
    public static Mesh Coin => field ??= MeshBuilder.Make(m =>
    {
        foreach (var face in m.Around(2))
        {
            face.Turn(-90, 0, 0).Paint(Palette.Gold).Lathe(14, (0.35f, 0), (0.34f, 0.055f), (0.28f, 0.055f))
                .Paint(0xF5A623).Lathe(14, (0.28f, 0.055f), (0.26f, 0.03f), (0, 0.03f));
            face.At(0, 0, -0.036f).Scale(0.38f).Paint(0xFFE58A).Paw();
        }
    });

    /// <summary>Round its origin, 0.8 tall.</summary>
    public static Mesh Gem => field ??= MeshBuilder.Make(m =>
    {
        var shine = new Vector3(1.1f, 1.3f, 0.5f);
        m.Glowing.Paint(point => Color.Lerp(Color.Hex(0x2478E0), Color.Hex(0xB5ECFF), 0.4f + Vector3.Dot(point, shine)))
            .Lathe(7, (0, -0.45f), (0.38f, 0.1f), (0.36f, 0.17f), (0.22f, 0.35f), (0, 0.35f));
    });

    /// <summary>A lightning bolt in a ring, round its origin: more throws.</summary>
    public static Mesh Energy => field ??= MeshBuilder.Make(m =>
    {
        m.Turn(90, 0, 0).Smooth.Paint(Palette.Teal).Torus(0.42f, 0.11f, 18, 5);
        Vector2[] half = [new(0.12f, 0.36f), new(0.05f, 0.07f), new(0.22f, 0.07f)];
        Vector2[] bolt = [.. half, .. half.Select(corner => -corner)];
        m.Glowing.Paint(0xF5A623).Extrude(0.12f, bolt).Paint(0xFFE45C).Scale(0.8f).Extrude(0.18f, bolt);
    });

    /// <summary>A plump white arrow, one unit long, that lies level round its origin and points along +z.</summary>
    public static Mesh Arrow => field ??= MeshBuilder.Make(m =>
    {
        var outline = Outline.Mirrored(new(0, 0.55f), new(0.42f, 0.04f), new(0.17f, 0.04f), new(0.17f, -0.45f));
        m.Turn(90, 0, 0).Extrude(0.16f, outline);
    });

    /// <summary>Points along +x; one unit long.</summary>
    internal static Vector2[] Fish =>
    [
        new(0.5f, 0), new(0.32f, -0.2f), new(0.04f, -0.25f), new(-0.26f, -0.07f), new(-0.5f, -0.25f),
        new(-0.5f, 0.25f), new(-0.26f, 0.07f), new(0.04f, 0.25f), new(0.32f, 0.2f),
    ];
}
