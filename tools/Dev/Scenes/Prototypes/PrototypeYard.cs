using Tumblecat.Content;
using Tumblecat.Content.Models;
using Tumblecat.Content.Screens;

namespace Tumblecat.Dev.Scenes;

/// <summary>A small scene in which one prototype is tried out, with a line that says what to look for.</summary>
public abstract class PrototypeYard : DevScene
{
    protected const float BallRadius = 0.5f;

    protected static readonly PhysicMaterial Slippery = new() { Friction = 0, FrictionCombine = Combine.Minimum };

    protected abstract string Caption { get; }

    public sealed override void Build(Scene scene)
    {
        scene.Atmosphere = Theme.Meadow.Atmosphere;
        Furnish(scene);
        scene.Canvas("Caption").Pill("Caption").AtEdge(Anchor.BottomLeft).Figure(Caption, Look.BodySize);
    }

    protected abstract void Furnish(Scene scene);

    /// <summary>An island to stand on, and a camera that looks at it from the front.</summary>
    protected static SceneObject AddStage(Scene scene, float radius)
    {
        AddCamera(scene, from: new Vector3(0, 1.35f, -1.75f) * radius, at: Vector3.Back * radius / 6);
        return AddIsland(scene, radius);
    }

    protected static SceneObject AddIsland(Scene scene, float radius)
    {
        var island = AddModel(scene, "Island", Vector3.Zero, m => Islet.Model(m, Theme.Meadow, radius + 0.5f));
        island.Layer = ConstDefine.Layers.Ground;
        island.Add(new BoxCollider { Size = new Vector3(2 * radius + 1, 1, 2 * radius + 1), Center = Vector3.Down / 2 });
        return island;
    }

    /// <summary>A cube of ground, and a camera that sees three of its faces.</summary>
    protected static SceneObject AddCubeWorld(Scene scene, float size)
    {
        AddCamera(scene, from: new Vector3(2.4f, 1.3f, -1.5f) * size, at: Vector3.Zero);
        var world = AddBlock(scene, "World", Vector3.Zero, new Vector3(size), Palette.Grass);
        world.Layer = ConstDefine.Layers.Ground;
        return world;
    }

    protected static SceneObject AddModel(Scene scene, string name, Vector3 position, Action<MeshBuilder> model) =>
        scene.Add(name, position).Add(new MeshRenderer { Mesh = MeshBuilder.Make(model) }).SceneObject;

    protected static SceneObject AddBlock(Scene scene, string name, Vector3 position, Vector3 size, Color color) =>
        AddModel(scene, name, position, m => m.Paint(color).Block(size, bevel: 0.06f))
            .Add(new BoxCollider { Size = size }).SceneObject;

    protected static SceneObject AddBall(Scene scene, Vector3 position, Color color, PhysicMaterial? material = null) =>
        AddModel(scene, "Ball", position, m => m.Smooth.Paint(color).Sphere(BallRadius, 20))
            .Add(new SphereCollider { Radius = BallRadius, Material = material ?? Slippery }).SceneObject;

    /// <summary>A cat without a body, whose feet are on its object's origin.</summary>
    protected static SceneObject AddCat(Scene scene, Cat cat, Vector3 position)
    {
        var figure = scene.Add("Cat", position);
        figure.AddChild(cat.Model()).Transform.LocalPosition = Vector3.Up * BallRadius;
        return figure;
    }

    /// <summary>Paints a spot on the ground below a point.</summary>
    protected static SceneObject AddMark(Scene scene, Vector3 point, Color color) =>
        AddModel(scene, "Mark", point with { Y = 0 }, m => m.Paint(color).Cylinder(0.45f, 0.05f, sides: 16));

    protected static LineRenderer AddBeads(Scene scene, IEnumerable<Vector3> points)
    {
        var beads = new LineRenderer { Width = 0.16f, DotSpacing = 0.4f, Material = Material.Plain, CastsShadow = true };
        beads.Points.AddRange(points);
        return scene.Add("Beads").Add(beads);
    }

    /// <summary>For an operation that has no key of its own.</summary>
    protected static void OnSpace(Scene scene, Action action) => scene.Add("Keys").Add(new SpaceBar { Pressed = action });

    sealed class SpaceBar : Component
    {
        public Action? Pressed { get; set; }

        protected override void OnFrame()
        {
            if (Keyboard.WasPressed(Key.Space))
                Pressed?.Invoke();
        }
    }
}
