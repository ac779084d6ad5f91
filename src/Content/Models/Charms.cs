namespace Tumblecat.Content.Models;

/// <summary>What shows a change of gravity: pink and rising for a lighter pull, violet and sinking for a heavier.</summary>
public static class Charms
{
    public const float Radius = 1.1f;

    static readonly Color Weighty = Color.Hex(0x7A63D6);

    /// <summary>Moored at the origin.</summary>
    public static Mesh Balloon => field ??= MeshBuilder.Make(m =>
    {
        m.Smooth.Paint(Palette.Cream).Sphere(0.22f, 8).Cylinder(0.03f, 2.1f, 5);
        m.At(0, 2, 0).Smooth.Paint(Palette.Blossom)
            .Lathe(12, (0, 0), (0.12f, 0), (0.05f, 0.12f), (0.4f, 0.45f), (0.58f, 0.9f), (0.48f, 1.3f), (0.25f, 1.5f),
                (0, 1.55f));
    });

    /// <summary>It reaches into the ground, to lie well on a planet too.</summary>
    public static Mesh Ring(bool lightens) => MeshBuilder.Make(m =>
    {
        m.Paint(Hue(lightens)).Lathe(20, (Radius + 0.1f, -0.25f), (Radius, 0.04f), (Radius - 0.22f, 0.04f));
        m.Paint(Palette.Cream).Lathe(20, (Radius - 0.22f, 0.04f), (0.4f, 0.04f));
        m.Paint(Hue(lightens)).Lathe(20, (0.4f, 0.04f), (0, 0.04f));
    });

    /// <summary>Two chevrons that point the way things will go.</summary>
    public static Mesh Sign(bool lightens) => MeshBuilder.Make(m =>
    {
        var sign = m.Turn(lightens ? 0 : 180, 0, 0).Paint(Hue(lightens));
        foreach (var height in (ReadOnlySpan<float>)[-0.36f, 0.06f])
            sign.At(0, height, 0).Extrude(
                0.24f, new(0, 0.45f), new(0.5f, 0.05f), new(0.5f, -0.2f), new(0, 0.18f), new(-0.5f, -0.2f), new(-0.5f, 0.05f));
    });

    public static Mesh Stones(Theme theme) => MeshBuilder.Make(m =>
    {
        foreach (var (index, place) in m.Around(5).Index())
            place.At(0, 0, Radius).Paint(theme.Rock.Shaded(1.15f)).Blob(0.13f + 0.03f * (index % 3), index, fine: false);
    });

    static Color Hue(bool lightens) => lightens ? Palette.Blossom : Weighty;
}
