namespace Tumblecat.Content.Models;

/// <summary>Doors, locks, stairs and towers. All stand on their origin, and what bars a way runs along x.</summary>
public static class GateModels
{
    public const float TierHeight = 0.8f, DoorThickness = 0.36f;
    public const float PillarWidth = 0.6f, PillarHeight = 1.9f;
    public const float StepRise = 0.25f, StepRun = 0.75f, ParapetWidth = 0.22f;
    public const float BeamHeight = 1.35f, TowerRadius = 0.5f;

    const float Bevel = 0.06f;

    static readonly Color Slate = Color.Hex(0x6F6A96), Steel = Color.Hex(0xD5DAEA);

    /// <summary>White, like the gem of a tower.</summary>
    public static Mesh Lamps(float width) => MeshBuilder.Make(m =>
    {
        foreach (var side in m.BothSides)
            side.At((width + PillarWidth) / 2, PillarHeight + 0.22f, 0).Smooth.Glowing.Sphere(0.24f, 10);
    });

    /// <summary>A pillar on either side of the way, and the sill between them.</summary>
    public static Mesh Frame(float width, (Color Light, Color Dark) stone) => MeshBuilder.Make(m =>
    {
        m.Paint(Slate).Block(width, 0.03f, DoorThickness + 0.24f);
        foreach (var side in m.BothSides)
        {
            var pillar = side.At((width + PillarWidth) / 2, 0, 0);
            for (var course = 0; course < 3; course++)
            {
                pillar.At(0, (course + 0.5f) * PillarHeight / 3, 0).Paint(course == 1 ? stone.Light : stone.Dark)
                    .Block(PillarWidth, PillarHeight / 3, PillarWidth, Bevel);
            }
            pillar.At(0, PillarHeight - 0.04f, 0).Paint(Slate).Block(PillarWidth + 0.12f, 0.16f, PillarWidth + 0.12f, 0.04f);
            pillar.At(0, -0.35f, 0).Paint(Slate).Block(PillarWidth + 0.12f, 1, PillarWidth + 0.12f, Bevel);
        }
    });

    /// <summary>One of a door's two tiers, which slide into each other and into the ground.</summary>
    public static Mesh Tier(float width, float thickness, (Color Light, Color Dark) tones, int slabs) => MeshBuilder.Make(m =>
    {
        for (var i = 0; i < slabs; i++)
        {
            m.At(((i + 0.5f) / slabs - 0.5f) * width, TierHeight / 2, 0).Paint(i % 2 == 0 ? tones.Light : tones.Dark)
                .Block(width / slabs, TierHeight, thickness, Bevel);
        }
    });

    /// <summary>The paw of the button that opens a door, on both of its faces.</summary>
    public static Mesh PawSeal => field ??= Seal(Palette.Gold, face => face.At(0, 0.1f, 0).Scale(0.6f).Paw());

    /// <summary>A clock face, for a door that keeps its own time.</summary>
    public static Mesh ClockSeal => field ??= Seal(Palette.Cream, face =>
    {
        face.At(0, 0.1f, 0).Plate(Outline.Rectangle(0.06f, 0.26f));
        face.Turn(0, 0, -120).At(0, 0.07f, 0).Plate(Outline.Rectangle(0.06f, 0.19f));
    });

    /// <summary>Bars with a padlock on them.</summary>
    public static Mesh LockedBars(float width) => MeshBuilder.Make(m =>
    {
        var bars = MathF.Round(width / 0.4f);
        for (var i = 0; i < bars; i++)
        {
            m.At(((i + 0.5f) / bars - 0.5f) * width, 0, 0).Paint(Steel)
                .Lathe(6, (0.055f, 0), (0.055f, 1.45f), (0.1f, 1.47f), (0, 1.7f));
        }
        foreach (var height in (ReadOnlySpan<float>)[0.3f, 1.25f])
            m.At(0, height, 0).Paint(Slate).Block(width, 0.12f, 0.16f, 0.02f);
        m.At(0, -0.3f, 0).Scale(1.2f).Append(FlagModel.LockMesh);
    });

    /// <summary>Its tread is level with the origin and runs ahead from it.</summary>
    public static Mesh Step(float width, Color tread, (Color Light, Color Dark) stone) => MeshBuilder.Make(m =>
    {
        var middle = m.At(0, 0, StepRun / 2);
        middle.At(0, -0.25f, 0).Paint(tread).Block(width - 2 * ParapetWidth, 0.5f, StepRun, Bevel);
        foreach (var side in middle.BothSides)
            side.At((width - ParapetWidth) / 2, -0.05f, 0).Paint(stone.Dark).Block(ParapetWidth, 1.1f, StepRun, Bevel);
    });

    public static Mesh TowerFoot((Color Light, Color Dark) stone) => MeshBuilder.Make(m =>
    {
        m.Paint(stone.Dark).Lathe(8, (0.68f, -0.05f), (0.68f, 0.16f), (0.56f, 0.24f), (0, 0.24f));
        m.Paint(stone.Light).Lathe(8, (TowerRadius, 0.24f), (0.36f, 0.76f));
        m.Paint(Slate).Lathe(8, (0.36f, 0.72f), (0.54f, 0.82f), (0.54f, 0.92f), (0, 0.92f));
    });

    /// <summary>An open lantern round the beam's origin, with a horn that shows which way it shines.</summary>
    public static Mesh TowerHead => field ??= MeshBuilder.Make(m =>
    {
        m.At(0, -0.43f, 0).Paint(Steel).Cylinder(0.44f, 0.08f, 8);
        foreach (var side in m.Turn(0, 45, 0).Around(4))
            side.At(0, -0.4f, 0.39f).Paint(Slate).Cylinder(0.035f, 0.8f, 4);
        m.Paint(Slate).Lathe(8, (0, 0.38f), (0.56f, 0.38f), (0.56f, 0.44f), (0.16f, 0.76f), (0, 1));
        m.Turn(90, 0, 0).Paint(Steel).Lathe(8, (0.12f, 0.28f), (0.15f, 0.6f), (0.27f, 0.85f), (0.21f, 0.85f), (0, 0.6f));
    });

    public static Mesh TowerGem =>
        field ??= MeshBuilder.Make(m => m.Lathe(6, (0, -0.38f), (0.3f, -0.12f), (0.3f, 0.12f), (0, 0.38f)));

    static Mesh Seal(Color color, Action<MeshBuilder> emblem) => MeshBuilder.Make(m =>
    {
        foreach (var face in m.At(0, TierHeight / 2, 0).Around(2))
        {
            var front = face.At(0, 0, -DoorThickness / 2);
            front.Paint(color).Extrude(0.04f, Outline.Circle(0.34f, 14));
            emblem(front.At(0, 0, -0.025f).Paint(Slate));
        }
    });
}
