namespace Tumblecat.Content.Models;

/// <summary>
/// The decks, discs and gates that move. Teal trim tells them from ground that stays put. Their tops lie at the origin.
/// </summary>
public static partial class Machinery
{
    public const float Thickness = 0.5f, KerbWidth = 0.24f, GateHeight = 1.3f;

    /// <summary>How far paint lies above what it is painted on.</summary>
    const float Coat = 0.012f;
    const float Bevel = 0.06f, LampHeight = 1.15f;

    static Color DeepTeal => Palette.Teal.Shaded(0.8f);

    public static Mesh Raft(float width, float length, bool kerbs, Theme theme) => MeshBuilder.Make(m =>
    {
        const float Boards = 0.16f;
        var (columns, rows) = (MathF.Ceiling(width), MathF.Ceiling(length));
        var square = new Vector3(width / columns, Boards, length / rows);
        for (var row = 0; row < rows; row++)
        {
            var strip = m.At(0, 0, (row + 0.5f) * square.Z - length / 2);
            for (var column = 0; column < columns; column++)
            {
                strip.At((column + 0.5f) * square.X - width / 2, -Boards / 2, 0)
                    .Paint((row + column) % 2 == 0 ? Palette.Cream : Color.Lerp(Palette.Cream, Palette.Teal, 0.22f))
                    .Block(square, 0.03f, Faces.Bottom);
            }
            foreach (var side in kerbs ? strip.BothSides : [])
            {
                side.At((width - KerbWidth) / 2, 0.1f, 0).Paint(row % 2 == 0 ? Palette.Teal : DeepTeal)
                    .Block(KerbWidth + 0.02f, 0.3f, square.Z, Bevel, Faces.Bottom);
            }
        }
        m.At(0, -(Thickness + Boards) / 2, 0).Paint(Palette.Teal).Block(width, Thickness - Boards + 0.04f, length, Bevel);
        AddKeel(m, MathF.Min(width, length) * 0.4f, theme);
    });

    /// <summary>A row of cushions across the end of a deck.</summary>
    public static Mesh EndBoard(float width) => MeshBuilder.Make(m =>
    {
        const float Cushions = 5, Height = 0.55f;
        for (var i = 0; i < Cushions; i++)
        {
            m.At(((i + 0.5f) / Cushions - 0.5f) * width, Height / 2, 0).Paint(i % 2 == 0 ? Palette.Teal : Palette.Cream)
                .Block(width / Cushions, Height, KerbWidth, 0.08f, Faces.Bottom);
        }
    });

    /// <summary>A light to either side of each place, low enough for a deck to pass.</summary>
    public static Mesh Buoys(IEnumerable<Vector3> places, float width) => MeshBuilder.Make(m =>
    {
        foreach (var side in places.SelectMany(place => m.At(place).BothSides))
            side.At(width / 2 - 0.3f, -0.18f, 0).Glowing.Paint(Color.Lerp(Palette.Teal, Color.White, 0.2f)).Sphere(0.13f, 6);
    });

    /// <summary>Its post stands on the origin and its leaf reaches to the right.</summary>
    public static Mesh Gate(float width) => MeshBuilder.Make(m =>
    {
        m.Paint(Palette.Teal).Cylinder(0.19f, GateHeight + 0.15f);
        m.At(0, GateHeight + 0.27f, 0).Smooth.Paint(Palette.Cream).Sphere(0.2f, 8);
        var pickets = MathF.Ceiling(width / 0.42f);
        for (var i = 1; i < pickets; i++)
        {
            m.At((i + 0.4f) * width / pickets, 0.08f, 0).Paint(i % 2 == 0 ? Palette.Coral : Palette.Cream)
                .Extrude(0.12f, Outline.Mirrored(new(0, GateHeight - 0.08f), new(0.14f, GateHeight - 0.26f), new(0.14f, 0)));
        }
        foreach (var height in (ReadOnlySpan<float>)[0.35f, 0.85f])
            m.At(width / 2, height, 0).Paint(Palette.Teal).Block(width - 0.1f, 0.14f, 0.2f, 0.04f);
    });

    public static Mesh LampPosts(float width) => MeshBuilder.Make(m =>
    {
        foreach (var side in m.BothSides)
        {
            side.At(width / 2, -0.3f, 0).Paint(Palette.Cream)
                .Lathe(8, (0, 0), (0.2f, 0.1f), (0.2f, 0.5f), (0.08f, 0.65f), (0.07f, LampHeight), (0.17f, LampHeight + 0.12f),
                    (0, LampHeight + 0.12f));
        }
    });

    /// <summary>The lamps on <see cref="LampPosts"/>, and the dotted line between them.</summary>
    public static Mesh Lamps(float width, Color color) => MeshBuilder.Make(m =>
    {
        var light = m.Paint(color);
        foreach (var side in light.BothSides)
            side.At(width / 2, LampHeight, 0).Smooth.Sphere(0.24f, 10);
        var studs = MathF.Round(width / 0.45f);
        for (var i = 1; i < studs; i++)
        {
            var stud = light.At((i / studs - 0.5f) * width, Coat, 0);
            stud.Paint(Palette.Ink).Disc(0.2f, 4);
            stud.At(0, Coat, 0).Disc(0.15f, 4);
        }
    });

    /// <summary>The stone cone with a glowing tip that keeps a deck aloft.</summary>
    static void AddKeel(MeshBuilder m, float radius, Theme theme)
    {
        var keel = m.At(0, -Thickness, 0);
        keel.Paint(theme.Rock.Shaded(1.15f)).Lathe(8, (0, -0.75f), (radius * 0.45f, -0.75f), (radius * 0.9f, -0.3f), (radius, 0));
        keel.Glowing.Paint(Color.Lerp(Palette.Teal, Color.White, 0.3f))
            .Lathe(6, (0, -1.45f), (radius * 0.3f, -0.95f), (radius * 0.2f, -0.75f));
    }
}
