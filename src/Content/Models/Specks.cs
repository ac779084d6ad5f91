namespace Tumblecat.Content.Models;

/// <summary>The white meshes that particles are made of, each about one unit across.</summary>
public static class Specks
{
    /// <summary>Unlit and solid, so that a crowd of particles needs no sorting.</summary>
    public static Material Bright { get; } = new() { Shading = Shading.Unlit, DoubleSided = true };

    /// <summary>A cartoon puff to face the camera with, shaded towards its lower edge.</summary>
    public static Mesh Puff => field ??= MeshBuilder.Make(m =>
        m.Wash(point => Color.Lerp(new Color(0.84f, 0.82f, 0.93f), Color.White, point.Y * 1.6f + 0.8f))
            .Plate(Outline.Circle(0.5f, 14)));

    /// <summary>A spot that fades towards its rim.</summary>
    public static Mesh Glow => field ??= MeshBuilder.Make(m =>
        m.Turn(-90, 0, 0).Wash(point => Color.White.WithAlpha(1 - point.Length() * 2)).Disc(0.5f, 16));

    public static Mesh Bubble => field ??= MeshBuilder.Make(m =>
    {
        m.Turn(-90, 0, 0).Wash(point => Color.White.WithAlpha(point.Length() > 0.45f ? 0.95f : 0.2f))
            .Lathe(14, (0.5f, 0), (0.4f, 0), (0, 0));
        m.At(-0.17f, 0.19f, -0.01f).Plate(Outline.Circle(0.09f, 6));
    });

    /// <summary>A thin circle that lies level.</summary>
    public static Mesh Ring => field ??= MeshBuilder.Make(m => m.Lathe(24, (0.5f, 0), (0.43f, 0)));

    /// <summary>Long along z, for what flies head first.</summary>
    public static Mesh Streak => field ??= MeshBuilder.Make(m =>
        m.Turn(90, 0, 0).Lathe(4, (0, -0.8f), (0.13f, 0.25f), (0, 0.45f)));

    /// <summary>Round end first along z.</summary>
    public static Mesh Drop => field ??= MeshBuilder.Make(m =>
        m.Turn(90, 0, 0).Smooth.Lathe(6, (0, -0.8f), (0.38f, 0), (0.3f, 0.3f), (0, 0.45f)));

    public static Mesh Chip => field ??= MeshBuilder.Make(m => m.Blob(0.5f, roughness: 0.3f, fine: false));
    public static Mesh Coin => field ??= MeshBuilder.Make(m => m.Cylinder(0.5f, 0.16f, 8));
    public static Mesh Star => field ??= Flat(Outline.Star(0.55f, 0.27f));
    public static Mesh Twinkle => field ??= Flat(Outline.Star(0.6f, 0.15f, points: 4));
    public static Mesh Paper => field ??= Flat(Outline.Rectangle(1, 0.55f));
    public static Mesh Petal => field ??=
        Flat(Outline.Mirrored(new(0, 0.55f), new(0.22f, 0.28f), new(0.24f, -0.1f), new(0, -0.55f)));

    static Mesh Flat(Vector2[] outline) => MeshBuilder.Make(m => m.Plate(outline));
}
