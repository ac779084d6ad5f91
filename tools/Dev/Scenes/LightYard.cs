/*
 * Builds a still scene with many tiles and one sample of each material, lit and with a single
 * moving shadow. Build makes the dice and camera first, then passes model methods such as Ground,
 * Planet and Clouds to Add, which runs them on a new mesh builder and puts the mesh in the scene.
 * Ground and Clouds draw from the same dice, so their order is part of how the scene looks. Hopper
 * keeps the ball bouncing.
 */
using Tumblecat.Content;

namespace Tumblecat.Dev.Scenes;

/// <summary>An island as heavy as a large level, with one of everything that the renderer can draw.</summary>
public sealed class LightYard : DevScene
{
    const int HalfWidth = 7, HalfLength = 12;

    Dice dice = null!;

    public override string Name => "light-yard";

    public override void Build(Scene scene)
    {
        // The fixed seed gives the same scene on each run. It must be set before Ground and Clouds
        // are built, since they draw from it at once.
        dice = new Dice(seed: 1);
        var camera = AddCamera(scene, from: new(7.5f, 6.5f, -16), at: new(0, 0.6f, -4)).SceneObject;
        camera.Add<PostVolume>();
        camera.Add<FallbackEffect>();
        // The ground is split into four strips of 14 by 6 tiles, starting at z = -12, -6, 0 and 6,
        // each with a mesh of its own.
        for (var z = -HalfLength; z < HalfLength; z += 6)
            Add(scene, "Ground", Vector3.Zero, m => Ground(m, z, z + 6));
        Add(scene, "Planet", new(-7, 5.5f, 7), Planet);
        Add(scene, "Clouds", Vector3.Zero, Clouds).CastsShadow = false;
        Add(scene, "Wall", new(3.5f, 1, -5), m => m.Paint(Palette.Teal).Block(2.4f, 2, 0.5f, bevel: 0.1f));
        Add(scene, "Ball", new(0, 0.5f, -8), m => m.Smooth.Paint(0xFFA23E).Sphere(0.5f, 24)).SceneObject.Add<Hopper>();
        for (var row = 0; row < 4; row++)
        {
            // Row 0 has one pin and row 3 four, ten in all. Taking off row / 2 centres a row: the
            // last has its pins at x = -1.05, -0.35, 0.35 and 1.05.
            for (var pin = 0; pin <= row; pin++)
                Add(scene, "Pin", new((pin - row / 2f) * 0.7f, 0, row * 0.6f - 2), Pin);
        }
        AddMaterials(scene);
    }

    /// <summary>
    /// The mesh is built here and the renderer handed back, so that a caller can still set its
    /// material or turn off its shadow.
    /// </summary>
    static MeshRenderer Add(Scene scene, string name, Vector3 position, Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return scene.Add(name, position).Add(new MeshRenderer { Mesh = builder.Build() });
    }

    static void AddMaterials(Scene scene)
    {
        // Covers x from 3 to 6 and z from -11 to -7, the same tiles that Tile sinks as a pond, so
        // the two must be changed together.
        Add(scene, "Water", new(4.5f, -0.2f, -9), m => m.Paint(Palette.Blue.WithAlpha(0.85f)).Block(3, 0.1f, 4))
            .Material = new Material { Shading = Shading.Water, Blending = Blending.Translucent };
        Add(scene, "Glass", new(-1.2f, 0.6f, -5.5f), m => m.Paint(Palette.Blue.WithAlpha(0.4f)).Block(1.2f, 1.2f, 0.2f, 0.04f))
            .Material = new Material { Blending = Blending.Translucent };
        Add(scene, "Lamp", new(1.2f, 1, -5), m => m.Paint(Palette.Coral).Blob(0.35f, fine: false))
            .Material = new Material { Emission = Palette.Gold.Shaded(0.7f) };
        // The opacity falls with height from 0.8 at the foot to 0.8 - 2.5 * 0.32 = 0 at the top,
        // so the beam fades out without an edge.
        Add(scene, "Beam", new(-3.5f, 0, -9), m => m.Wash(at => Palette.Gold.WithAlpha(0.8f - at.Y * 0.32f)).Cylinder(0.4f, 2.5f))
            .Material = new Material { Shading = Shading.Unlit, Blending = Blending.Additive };
    }

    void Ground(MeshBuilder m, int fromZ, int toZ)
    {
        for (var z = fromZ; z < toZ; z++)
        {
            for (var x = -HalfWidth; x < HalfWidth; x++)
                Tile(m.At(x + 0.5f, 0, z + 0.5f), x, z);
        }
    }

    void Tile(MeshBuilder m, int x, int z)
    {
        // The sum is taken before the &, so this tests whether x + z is even, and it holds for
        // negative tiles too.
        var (isLane, isPond, isDark) = (x is >= -2 and < 2, x is >= 3 and < 6 && z is >= -11 and < -7, (x + z & 1) == 0);
        var top = isLane || isPond ? (isDark ? Palette.LaneDark : Palette.Lane) : (isDark ? Palette.GrassDark : Palette.Grass);
        m.At(0, isPond ? -0.7f : -0.15f, 0).Paint(top).Block(1, 0.3f, 1, isLane ? 0 : 0.03f, without: Faces.Bottom);
        m.At(0, isPond ? -1 : -0.8f, 0).Paint(isDark ? Palette.SoilDark : Palette.Soil).Block(0.96f, isPond ? 0.6f : 1, 0.96f);
        // The rock's top lies between -1.3 and -0.55 depending on its height, so it always reaches
        // the soil, which ends at -1.3, and its missing top face stays hidden.
        m.At(0, -1.8f, 0).Paint(Palette.Rock).Block(0.85f, dice.Between(1f, 2.5f), 0.85f, without: Faces.Top);
        // Kerbs stand on the tiles next to the lane, moved 0.4 towards it to x = -2.1 and 2.1.
        // Trees take every fourth tile of their columns: at x = 5 those are z = -1, 3, 7 and 11,
        // and z > -2 keeps them off the pond.
        if (x is -3 or 2)
            m.At(x < 0 ? 0.4f : -0.4f, 0.1f, 0).Paint(isDark ? Palette.Coral : Palette.Cream).Block(0.25f, 0.22f, 1, 0.06f);
        else if ((x is -6 or -5 || x == 5 && z > -2) && (x * 5 + z) % 4 == 0)
            Tree(m, z);
        else if (!isLane && !isPond && dice.Chance(0.6f))
            Flower(m.At(dice.Between(-0.3f, 0.3f), 0, dice.Between(-0.3f, 0.3f)), isDark ? Palette.Cream : Palette.Blossom);
    }

    static void Tree(MeshBuilder m, int kind)
    {
        m.Paint(0x8A5A3C).Cylinder(0.14f, 0.9f, 6);
        // Kinds that divide by 3 become round blossom trees, others firs of three cones that
        // narrow from 0.8 to 0.44.
        if (kind % 3 == 0)
        {
            m.At(0, 1.3f, 0).Paint(Palette.Blossom).Blob(0.7f, kind).At(0.1f, 0.65f, 0).Blob(0.48f, kind + 1);
            return;
        }
        for (var tier = 0; tier < 3; tier++)
            m.At(0, 0.5f + tier * 0.55f, 0).Paint(0x3FAE6A).Cone(0.8f - tier * 0.18f, 1);
    }

    static void Flower(MeshBuilder m, Color petals)
    {
        m.Paint(0x3FAE6A).Cylinder(0.015f, 0.18f, 4);
        foreach (var petal in m.At(0, 0.2f, 0).Paint(petals).Around(6))
            petal.At(0.06f, 0, 0).Blob(0.04f, fine: false);
    }

    /// <summary>
    /// The profile is given as pairs of radius and height, and starts and ends at radius 0 so that
    /// the pin is closed. The coral band lies between its points at 0.62 and 0.72, so these belong
    /// together.
    /// </summary>
    static void Pin(MeshBuilder m) => m.Smooth.Paint(at => at.Y is > 0.62f and < 0.72f ? Palette.Coral : Palette.Cream).Lathe(
        14, (0, 0), (0.1f, 0), (0.18f, 0.25f), (0.15f, 0.45f),
        (0.08f, 0.62f), (0.07f, 0.72f), (0.1f, 0.87f), (0.06f, 0.98f), (0, 1));

    static void Planet(MeshBuilder m)
    {
        m.Paint(Palette.Grass).Sphere(1.8f, 14);
        // The trees are turned about the planet's middle and then moved out by 1.7, a little less
        // than its radius of 1.8, so their trunks are rooted in it.
        for (var tree = 0; tree < 7; tree++)
            Tree(m.Turn(tree * 67, tree * 140, 0).At(0, 1.7f, 0).Scale(0.5f), tree);
    }

    void Clouds(MeshBuilder m)
    {
        foreach (var side in m.Smooth.Paint(Color.White).Around(14))
        {
            var cloud = side.At(0, dice.Between(-14f, 6f), dice.Between(40f, 90f)).Scale(1, 0.6f, 1);
            // Five puffs overlap in a row, with radii 1.8, 2.5, 3.2, 2.5 and 1.8.
            for (var puff = -2; puff <= 2; puff++)
                cloud.At(puff * 2.2f, 0, 0).Sphere(3.2f - Math.Abs(puff) * 0.7f);
        }
    }

    /// <summary>Keeps one shadow moving among the still ones.</summary>
    sealed class Hopper : Component
    {
        /// <summary>
        /// One hop takes a second. The height goes from 0.5, the ball's radius, where it touches
        /// the ground, up to 1.5.
        /// </summary>
        protected override void OnFrame() =>
            Transform.Position = Transform.Position with { Y = 0.5f + MathF.Abs(MathF.Sin((float)Clock.Now * MathF.PI)) };

        protected override void OnDrawGizmos()
        {
            Gizmos.Color = Palette.Coral;
            Gizmos.WireSphere(Transform.Position, 1);
            Gizmos.Sphere(Transform.Position + Vector3.Up, 0.1f);
            // From here on shapes are drawn in the ball's own space, so the box is at zero, while
            // the spheres above needed world positions.
            Gizmos.Matrix = Transform.Matrix;
            Gizmos.WireBox(Vector3.Zero, new Vector3(2));
        }
    }
}
