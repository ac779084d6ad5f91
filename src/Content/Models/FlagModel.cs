namespace Tumblecat.Content.Models;

/// <summary>
/// A goal flag on a round pad, standing on its origin. The pad's ring, the cloth and the dot are white meshes that share
/// the flag's state by their materials' colour: coral until it is reached, then teal.
/// </summary>
public sealed class FlagModel
{
    public const float PadRadius = 1;

    const float PoleHeight = 2.3f;

    public FlagModel()
    {
        Root.AddPart("Pad", PadMesh);
        Ring = Root.AddPart("Ring", RingMesh);
        Dot = Root.AddPart("Dot", DotMesh);
        Flag = Root.AddChild("Flag");
        Flag.AddPart("Pole", PoleMesh);
        Cloth = Flag.AddChild("Cloth", new Vector3(0.03f, PoleHeight - 0.42f, 0)).Add<WavingCloth>();
        Lock = Root.AddPart("Lock", LockMesh).SceneObject;
        Lock.SetActive(false);
        Paint(Palette.Coral);
    }

    public SceneObject Root { get; } = new("Flag");

    /// <summary>The pole with its cloth.</summary>
    public SceneObject Flag { get; }

    public Renderer Cloth { get; }
    public MeshRenderer Ring { get; }

    /// <summary>The paw print in the middle of the pad.</summary>
    public MeshRenderer Dot { get; }

    /// <summary>A padlock round the pole, switched off at first.</summary>
    public SceneObject Lock { get; }

    static Mesh PadMesh => field ??= MeshBuilder.Make(m =>
        m.Paint(Palette.Cream).Lathe(24, (0.9f * PadRadius, -0.3f), (PadRadius, 0.015f), (0.96f, 0.03f), (0, 0.03f)));
    static Mesh RingMesh => field ??= MeshBuilder.Make(m =>
        m.Lathe(24, (0.9f, 0.03f), (0.88f, 0.045f), (0.74f, 0.045f), (0.72f, 0.03f)));
    static Mesh DotMesh => field ??= MeshBuilder.Make(m => m.At(0, 0.045f, 0.17f).Turn(90, 0, 0).Paw());

    static Mesh PoleMesh => field ??= MeshBuilder.Make(m =>
    {
        m.Smooth.Paint(Palette.Cream).Lathe(8, (0.12f, 0), (0.1f, 0.12f), (0.045f, 0.18f), (0.04f, PoleHeight));
        m.At(0, PoleHeight + 0.05f, 0).Smooth.Paint(Palette.Gold).Sphere(0.11f, 10);
    });

    internal static Mesh LockMesh => field ??= MeshBuilder.Make(m =>
    {
        var body = m.At(0, 0.85f, 0);
        body.Paint(0x6F6A96).Block(0.66f, 0.54f, 0.3f, 0.07f);
        body.At(0, 0.32f, 0).Turn(90, 0, 0).Scale(1, 1, 1.2f).Smooth.Paint(0xD5DAEA).Torus(0.2f, 0.1f, 12, 5);
        foreach (var face in body.Around(2))
            face.At(0, 0.05f, -0.155f).Paint(Palette.Cream).Plate(Outline.Circle(0.08f, 8))
                .Plate(new(0, 0.03f), new(0.06f, -0.2f), new(-0.06f, -0.2f));
    });

    public void Paint(Color color) => Ring.OwnMaterial.Color = Dot.OwnMaterial.Color = Cloth.OwnMaterial.Color = color;
}
