using System.Diagnostics.CodeAnalysis;
using Jitter2;

namespace Tumblecat.Engine.Physics;

/// <summary>
/// Bodies and colliders that can meet. The library solves the contacts and moves the bodies; which contacts there are
/// is decided here, so that a ball notices no seams and two worlds in the same state take the same steps.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>A slower impact, in units a second, does not bounce.</summary>
    public const float BounceThreshold = 2;

    /// <summary>Colliders this close may be resting on each other.</summary>
    const float NeighbourGap = 0.05f;

    readonly Dictionary<int, PhysicsPart> parts = [];
    readonly List<Collider> neighbours = [];
    World? solver;
    bool isCatchingUp;

    internal PhysicsWorld() => StartAfresh();

    /// <summary>The world of every scene that has none of its own.</summary>
    public static PhysicsWorld Main => PerRun<Run>.Value.Main;

    public Vector3 Gravity { get; set; } = Vector3.Down * 9.81f;

    /// <summary>Whether the game loop steps it. It only ever steps <see cref="Main"/>.</summary>
    public bool StepsAutomatically { get; set; } = true;

    /// <summary>In the order of their ids.</summary>
    internal List<Body> Bodies { get; } = [];

    internal ColliderTree Solids { get; } = new();
    internal ColliderTree Triggers { get; } = new();
    internal ColliderPairs Pairs { get; private set; }
    internal LayerMatrix Layers { get; } = PerRun<LayerMatrix>.Value;

    /// <summary>The parts that have been moved or altered since the world last looked.</summary>
    internal List<PhysicsPart> Changes { get; } = [];

    internal World Solver => solver ??= CreateSolver();

    internal SolverBodies SolverBodies => field ??= new SolverBodies(Solver);

    internal IEnumerable<Collider> Colliders => parts.Values.OfType<Collider>();

    /// <summary>Holds in every world of the run, for contacts and for triggers. At first all layers collide.</summary>
    public void SetLayersCollide(Layer a, Layer b, bool collide)
    {
        if (Layers.Collide(a, b) == collide)
            return;
        Layers.Set(a, b, collide);
        foreach (var collider in Colliders)
            collider.Disturb();
    }

    internal T? PartWithId<T>(int id) where T : PhysicsPart => parts.TryGetValue(id, out var part) ? part as T : null;

    internal void Admit(PhysicsPart part)
    {
        if (part.Id == 0 || parts.ContainsKey(part.Id))
            part.Id = ++PerRun<Run>.Value.LastId;
        parts.Add(part.Id, part);
        if (part is not Body body)
            return;
        var place = Bodies.Count;
        while (place > 0 && Bodies[place - 1].Id > body.Id)
            place--;
        Bodies.Insert(place, body);
    }

    internal void Dismiss(PhysicsPart part)
    {
        parts.Remove(part.Id);
        if (part is Body body)
            Bodies.Remove(body);
        if (parts.Count == 0)
            StartAfresh();
    }

    /// <summary>Takes in what has been added or changed now, rather than when the world is next used.</summary>
    public void CatchUp()
    {
        if (Changes.Count == 0 || isCatchingUp)
            return;
        isCatchingUp = true;
        for (var i = 0; i < Changes.Count; i++)
        {
            if (Changes[i].World == this && Changes[i].TakeChange())
                Changes[i].CatchUp();
        }
        Changes.Clear();
        isCatchingUp = false;
    }

    internal void DiscardChanges()
    {
        foreach (var part in Changes)
            part.TakeChange();
        Changes.Clear();
    }

    /// <summary>Tells what is near a collider that it has come, gone, jumped or changed.</summary>
    internal void Disturb(Collider collider)
    {
        collider.HasStrayed = true;
        var first = CollectNeighbours(collider);
        for (var i = first; i < neighbours.Count; i++)
        {
            var neighbour = neighbours[i];
            neighbour.HasStrayed = true;
            if (collider.Proxy.IsIn(Triggers) || !neighbour.IsLoose)
                continue;
            neighbour.Owner!.WakeUp();
            neighbour.Owner.ForgetContactsWith(collider);
        }
        neighbours.RemoveRange(first, neighbours.Count - first);
    }

    /// <summary>
    /// Makes two colliders take a fresh look at each other and at nothing else, which is all that letting them pass
    /// through each other changes: a break may do that for every shard it makes.
    /// </summary>
    internal void Reacquaint(Collider a, Collider b)
    {
        foreach (var (one, other) in (ReadOnlySpan<(Collider, Collider)>)[(a, b), (b, a)])
        {
            one.HasStrayed = true;
            if (other.Proxy.IsIn(Triggers) || !one.IsLoose)
                continue;
            one.Owner!.WakeUp();
            one.Owner.ForgetContactsWith(other);
        }
    }

    internal void WakeNear(Collider collider)
    {
        if (!collider.IsSolid)
            return;
        var first = CollectNeighbours(collider);
        for (var i = first; i < neighbours.Count; i++)
        {
            if (neighbours[i].Owner is { IsKinematic: false } body && (body.IsSleeping || !collider.IsLoose))
                body.WakeUp();
        }
        neighbours.RemoveRange(first, neighbours.Count - first);
    }

    /// <summary>Frees the solver's memory, once the world's scenes are gone.</summary>
    internal void Close() => solver?.Dispose();

    /// <summary>What the last step worked with would keep an unloaded scene in memory until something moved again.</summary>
    [MemberNotNull(nameof(sphereContacts), nameof(convexContacts), nameof(Pairs))]
    void StartAfresh()
    {
        (sphereContacts, convexContacts, Pairs) = (new SphereContacts(this), new ConvexContacts(this), new ColliderPairs());
        (moving, nearby) = ([], []);
    }

    /// <summary>Waking spreads from body to body, so the list is used as a stack.</summary>
    int CollectNeighbours(Collider collider)
    {
        var first = neighbours.Count;
        if (Bodies.Count > 0)
            Solids.Collect(collider.WorldBounds.Grown(NeighbourGap), default, neighbours);
        return first;
    }

    World CreateSolver()
    {
        var world = new World
        {
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            CcdRelaxationFactor = 1,
            SolverIterations = (8, 3),
        };
        world.PostSubStep += _ => ReadContacts();
        PairTable.Shrink(world.DynamicTree);
        return world;
    }

    sealed class Run : IDisposable
    {
        public readonly PhysicsWorld Main = new();
        public int LastId;

        public void Dispose() => Main.Close();
    }
}
