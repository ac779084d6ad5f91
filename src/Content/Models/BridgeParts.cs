namespace Tumblecat.Content.Models;

/// <summary>A footbridge of planks, centred on the origin and running along z.</summary>
public static class BridgeParts
{
    const float PlankPitch = 0.5f, PlankThickness = 0.18f, RopeHeight = 0.5f;

    /// <summary>The planks lie a hair high, so that they show where they overlap a bank.</summary>
    const float Rise = 0.01f;

    public static Mesh Whole(float width, float length) => MeshBuilder.Make(m =>
    {
        foreach (var (place, mesh) in Planks(width, length))
            m.At(place).Append(mesh);
    });

    /// <summary>Where the planks of a bridge would lie.</summary>
    public static Mesh Ghost(float width, float length) => MeshBuilder.Make(m =>
    {
        foreach (var (place, _) in Planks(width, length))
            m.At(place).Paint(Color.Lerp(Palette.Teal, Color.White, 0.5f)).Block(width, 0, PlankPitch * 0.6f);
    });

    /// <summary>Each with its share of the beams and the ropes; every third and the last have posts.</summary>
    public static IEnumerable<(Vector3 Place, Mesh Mesh)> Planks(float width, float length)
    {
        var count = Math.Max((int)MathF.Round(length / PlankPitch), 1);
        var pitch = length / count;
        return Enumerable.Range(0, count).Select(i => (
            Vector3.Forward * ((i + 0.5f) * pitch - length / 2),
            Plank(width, pitch, i % 2 == 0 ? Palette.Soil : Color.Lerp(Palette.Soil, Palette.Lane, 0.35f),
                i % 3 == 0 || i == count - 1)));
    }

    static Mesh Plank(float width, float pitch, Color wood, bool hasPosts) => MeshBuilder.Make(m =>
    {
        m.At(0, Rise - PlankThickness / 2, 0).Paint(wood).Block(width, PlankThickness, pitch * 0.94f, 0.04f);
        foreach (var side in m.BothSides)
        {
            var edge = side.At(width / 2 - 0.12f, 0, 0);
            edge.At(-0.15f, -PlankThickness - 0.08f, 0).Paint(Palette.SoilDark).Block(0.2f, 0.2f, pitch);
            edge.At(0, RopeHeight, 0).Paint(Palette.Cream).Block(0.08f, 0.08f, pitch);
            if (hasPosts)
                edge.Paint(Palette.SoilDark)
                    .Lathe(6, (0, -0.45f), (0.11f, -0.4f), (0.11f, RopeHeight + 0.12f), (0, RopeHeight + 0.2f));
        }
    });
}
