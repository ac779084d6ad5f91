namespace Tumblecat.Engine.Fracture;

/// <summary>
/// Cuts its object's mesh into convex shards with bodies of their own, and switches the object off. The mesh should be
/// closed and nearly convex: where a cut crosses a hollow, the new face spans it.
/// </summary>
public sealed class Breakable : Component
{
    /// <summary>How far towards the point of a blow the middle of a shard may be drawn, as a share of the way.</summary>
    const float MostCrowding = 0.7f;

    const float ShardSpinDrag = 1;

    /// <summary>
    /// A whole break, out of sight while the first level with a breakable loads, spares the first real one the wait for
    /// the compiler. Compiled code belongs to the process, not to a run of the game.
    /// </summary>
    static readonly Lazy<int> Rehearsal = new(Rehearse);

    /// <summary>While the rehearsal's own breakable is made.</summary>
    static bool isRehearsing;

    public int ShardCount { get; set; } = 12;

    /// <summary>Of all the shards together.</summary>
    public float Mass { get; set; } = 10;

    public Color InnerColor { get; set; } = Color.White;
    public Layer ShardLayer { get; set; }

    /// <summary>Breaks it evenly. Null if it is not there to be broken.</summary>
    public Breakage? Break() => Break(blow: null);

    /// <summary>Breaks it into shards that are smaller round a point of its own space.</summary>
    public Breakage? BreakAt(Vector3 localPoint) => Break(localPoint * Transform.Scale);

    /// <summary>Breaks it evenly, for wired events.</summary>
    public void Shatter() => Break();

    protected override void OnCreate()
    {
        if (!isRehearsing)
            _ = Rehearsal.Value;
    }

    static int Rehearse()
    {
        var scene = new Scene("Rehearsal", "Rehearsal") { IsSilent = true, OwnPhysics = new PhysicsWorld() };
        var block = scene.Add("Block");
        block.Add(new MeshRenderer { Mesh = MeshBuilder.Make(m => m.Block(Vector3.One)) });
        block.Add(new BoxCollider());
        var breakable = block.Add(new Breakable());
        isRehearsing = true;
        scene.Wake();
        isRehearsing = false;
        // Its own chance, so that the game's takes the same turns with or without a rehearsal.
        var shards = breakable.Break(Vector3.Zero, new Dice(0))?.Shards.Length ?? 0;
        scene.Physics.Step(Clock.DefaultFixedStep);
        scene.TakeDown();
        return shards;
    }

    Breakage? Break(Vector3? blow) => Break(blow, Dice.Play);

    Breakage? Break(Vector3? blow, Dice dice)
    {
        if (!SceneObject.IsActive)
            return null;
        var inherited = Find<Body>()?.Velocity ?? Vector3.Zero;
        SceneObject.SetActive(false);
        var breakage = Find<MeshRenderer>() is { Mesh: { } mesh } look
            ? Scatter(mesh, look, blow, inherited, dice)
            : new Breakage(SceneObject, null, Bounds.Empty, []);
        for (var i = 0; i < SceneObject.Components.Count; i++)
            (SceneObject.Components[i] as IFractureListener)?.OnFracture(breakage);
        return breakage;
    }

    Breakage Scatter(Mesh mesh, Renderer look, Vector3? blow, Vector3 velocity, Dice dice)
    {
        var root = new SceneObject($"{SceneObject.Name} shards") { Layer = ShardLayer };
        root.Transform.LocalPose = Transform.Pose;
        var shards = Cut(mesh, Transform.Scale, blow, dice, root);
        SceneObject.Scene!.Add(root);
        foreach (var shard in shards)
        {
            shard.SetMaterials(look.Material, look.Material);
            shard.Body.Velocity = velocity;
        }
        return new Breakage(SceneObject, root, mesh.Bounds.Transformed(Matrix4x4.CreateScale(Transform.Scale)), shards);
    }

    Shard[] Cut(Mesh mesh, Vector3 scale, Vector3? blow, Dice dice, SceneObject root)
    {
        var whole = Solid.Of(mesh, scale);
        var cells = whole.Divide(PickSites(whole, blow, dice), InnerColor);
        var volume = cells.Sum(cell => cell.Volume);
        // Halfway between equal and true weights: a blast that shifts the largest would fire a true splinter out of sight.
        return [.. cells.Select(cell => AddShard(root, cell, Mass * (cell.Volume / volume + 1f / cells.Count) / 2))];
    }

    Vector3[] PickSites(Solid whole, Vector3? blow, Dice dice)
    {
        var sites = new Vector3[Math.Max(ShardCount, 1)];
        var focus = blow is { } point ? whole.DrawnInside(point) : (Vector3?)null;
        for (var i = 0; i < sites.Length; i++)
        {
            var site = whole.PointInside(dice);
            sites[i] = Vector3.Lerp(site, focus ?? site, MostCrowding * dice.Next() * dice.Next());
        }
        return sites;
    }

    static Shard AddShard(SceneObject root, Solid cell, float mass)
    {
        var middle = cell.Middle;
        var shard = root.AddChild("Shard", middle);
        return new Shard(
            shard.Add(new MeshRenderer { Mesh = cell.Surface(isInner: false, middle) }),
            shard.Add(new MeshRenderer { Mesh = cell.Surface(isInner: true, middle) }),
            shard.Add(new Body { Mass = mass, AngularDrag = ShardSpinDrag }),
            shard.Add(new HullCollider { Mesh = cell.Shell(middle) }));
    }
}
