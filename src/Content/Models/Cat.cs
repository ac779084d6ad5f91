namespace Tumblecat.Content.Models;

/// <summary>One cat of the collection: its colours, its markings and what it wears, and the models made from them.</summary>
public sealed partial class Cat(string name, Color fur) : IAsset
{
    public const float Radius = 0.5f;

    /// <summary>The camera mostly looks down on the cat, so the cat looks up a little.</summary>
    static readonly Pose ChinUp = new(Vector3.Zero, Quaternion.FromEuler(-10, 0, 0));

    public string Name { get; } = name;
    public Color Fur { get; } = fur;
    public Color Muzzle { get; init; } = Palette.Cream;
    public Color Nose { get; init; } = Color.Hex(0xFF7F96);
    public Color Iris { get; init; } = Color.Hex(0x4A3B66);
    public Color Whiskers { get; init; } = Palette.Ink;
    public Color Paws { get; init; } = Palette.Cream;
    public (Color Left, Color Right) Ears { get; init; } = (fur, fur);
    public float EarHeight { get; init; } = 1;
    public (Color Root, Color Tip) Tail { get; init; } = (fur, Palette.Cream);
    public float TailThickness { get; init; } = 1;
    public Action<Coat> Markings { get; init; } = _ => { };
    public Action<MeshBuilder> Finery { get; init; } = _ => { };

    /// <summary>The model with the collider that tells the player's ball its size.</summary>
    public SceneObject Ball() => Model().Add(new SphereCollider { Radius = Radius }).SceneObject;

    /// <summary>The animated cat round its origin, facing +z, with the states "idle", "roll", "move" and "cheer".</summary>
    public SceneObject Model()
    {
        var root = new SceneObject(Name);
        var body = root.AddPart("Body", BodyMesh, ChinUp).SceneObject;
        var eyes = body.AddChild("Eyes");
        foreach (var (side, sign, ear) in ((string, int, Mesh)[])[("Left", -1, LeftEarMesh), ("Right", 1, RightEarMesh)])
        {
            eyes.AddPart($"{side}Eye", EyeMesh, EyePlace(sign)).CastsShadow = false;
            body.AddPart($"{side}Ear", ear, EarPlace(sign));
            body.AddPart($"{side}Paw", PawMesh, Coat.Place(sign * 36, -52));
        }
        body.AddPart("Tail", TailMesh, Coat.Place(180, -24));
        body.AddPart("Laugh", LaughMesh).SceneObject.SetActive(false);
        root.Add(new Animator(CatClips.Moods, CatClips.Blinking));
        return root;
    }

    static Pose EarPlace(int sign) => Coat.Place(sign * 68, 52);

    static Pose EyePlace(int sign) => Coat.Place(sign * 24, 8);
}
