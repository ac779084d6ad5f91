using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Tumblecat.Engine.Physics.Geometry;

namespace Tumblecat.Engine.Physics;

/// <summary>
/// Makes an object, with the colliders on and below it, move by forces and contacts or, if kinematic, push what it meets.
/// </summary>
public sealed partial class Body : PhysicsPart
{
    const float LeastMass = 1e-4f;
    const float LeastVolume = 1e-9f;

    readonly List<Collider> colliders = [];
    State state;
    Vector3 localCenter;
    bool needsWeighing;

    public float Mass { get; set => Reweigh(ref field, MathF.Max(value, LeastMass)); } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 25;

    /// <summary>Whether the world's own <see cref="PhysicsWorld.Gravity"/> pulls it.</summary>
    public bool UsesGravity { get; set; } = true;

    /// <summary>Keeps contacts and forces from turning it.</summary>
    public bool FreezesRotation { get; set => Reweigh(ref field, value); }

    /// <summary>Its offset from the object's origin, along the object's axes; by default the colliders decide.</summary>
    public Vector3? CenterOfMass { get; set => Reweigh(ref field, value); }

    /// <summary>A kinematic body goes only where it is put, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            Reweigh(ref field, value);
            Stop();
            Settle();
            WakeUp();
            colliders.ForEach(collider => collider.Refit());
        }
    }

    public Vector3 WorldCenterOfMass => Current.state.Pose * localCenter;

    public override int Order => EngineOrder - 1;

    internal RigidBody Solved { get; private set; } = null!;

    /// <summary>In the order of their ids.</summary>
    internal List<Collider> Colliders => colliders;

    Body Current
    {
        get
        {
            if (World is null)
                state.Pose = Transform.Pose;
            World?.CatchUp();
            Weigh();
            return this;
        }
    }

    internal void Hold(Collider collider)
    {
        var place = colliders.Count;
        while (place > 0 && colliders[place - 1].Id > collider.Id)
            place--;
        colliders.Insert(place, collider);
    }

    internal void Release(Collider collider)
    {
        colliders.Remove(collider);
        NoteNewShape();
    }

    internal void NoteNewShape() => needsWeighing = true;

    /// <summary>Drops what the solver remembers of its contacts, so that the next step depends on the state alone.</summary>
    internal void ForgetContacts()
    {
        foreach (var arbiter in Solved.Contacts)
            Solved.World.Remove(arbiter);
    }

    internal void ForgetContactsWith(Collider collider)
    {
        foreach (var arbiter in Solved.Contacts)
        {
            if (arbiter.MoverId() == collider.Id || arbiter.OtherId() == collider.Id)
                Solved.World.Remove(arbiter);
        }
    }

    /// <summary>Takes over everything that decides how its twin will move.</summary>
    internal void Mirror(Body twin)
    {
        var hasMoved = state.Pose != twin.state.Pose;
        state = twin.state;
        if (hasMoved)
            Arrive(state.Pose);
        if (state.IsSleeping)
            RestInSolver();
    }

    protected override void OnEnable()
    {
        Enter();
        Solved = World!.SolverBodies.Take();
        (state.Pose, state.IsSleeping, state.StillTime, needsWeighing) = (Transform.Pose, false, 0, true);
        Settle();
        Smoother.Reset(state.Pose);
        Smoother.NoteExact(Transform);
        NoteCollidersBelow(Transform);
    }

    protected override void OnDisable()
    {
        while (colliders.Count > 0)
            colliders[^1].LeaveBody();
        World!.SolverBodies.GiveBack(Solved);
        Smoother.Hide(Transform);
        Leave();
        Stop();
    }

    static void NoteCollidersBelow(Transform node)
    {
        for (var i = 0; i < node.SceneObject.Components.Count; i++)
            (node.SceneObject.Components[i] as Collider)?.NoteChange();
        for (var i = 0; i < node.Children.Count; i++)
            NoteCollidersBelow(node.Children[i]);
    }

    void Reweigh<T>(ref T stored, T value)
    {
        needsWeighing |= !EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
    }

    void Weigh()
    {
        if (!needsWeighing || World is null)
            return;
        needsWeighing = false;

        MassSpread spread = default;
        foreach (var collider in colliders)
        {
            if (collider is { IsSolid: true, Convex: { } shape } && !IsKinematic)
                spread += shape.Spread().MovedTo(collider.PoseInBody);
        }
        if (spread.Volume < LeastVolume)
            spread = MassSpread.OfSphere(Vector3.Zero, 0.5f);

        localCenter = CenterOfMass ?? spread.Center;
        JSymmetricMatrix.Inverse(spread.UnitInertia, out var inverse);
        ForgetContacts();
        Solved.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Solved.SetMassInertia(FreezesRotation ? JSymmetricMatrix.Zero : inverse * (1 / Mass), 1 / Mass, setAsInverse: true);
    }

    /// <summary>All that a step reads of a body besides its authored values.</summary>
    struct State
    {
        public Pose Pose;
        public Motion Motion;

        /// <summary>What waits for the next step: a change of motion for each second of it, and one that comes at once.</summary>
        public Motion Load, Blow;

        public bool IsSleeping;
        public float StillTime;

        /// <summary>The load that it came to rest under, and that therefore does not wake it.</summary>
        public Motion RestingLoad;
    }
}
