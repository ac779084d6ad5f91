using Tumblecat.Engine.Physics.Geometry;

namespace Tumblecat.Engine.Physics;

/// <summary>
/// A shape that things bump into or, as a trigger, pass through. It is part of the nearest body above it, or else static.
/// </summary>
public abstract partial class Collider : PhysicsPart
{
    /// <summary>An object scaled flatter than this has no shape.</summary>
    const float LeastScale = 1e-4f;

    List<Collider>? ignored;
    Vector3 fittedScale;
    Bounds localBounds;
    bool needsFitting = true;

    private protected Collider() => Proxy = new ColliderProxy(this);

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            Change(ref field, value);
            Withdraw();
            World?.Pairs.EndAllOf(this);
        }
    }

    public PhysicMaterial Material { get; set; } = new();

    public Body? Body => World is null ? SceneObject.FindAbove<Body>() : Current.Owner;

    /// <summary>The box round the collider in the world.</summary>
    public Bounds Bounds => Current.WorldBounds;

    public override int Order => EngineOrder;

    internal ColliderProxy Proxy { get; }
    internal Body? Owner { get; private set; }

    /// <summary>The body that it was part of until one of them was switched off, which still hears of what that ended.</summary>
    internal Body? LastOwner { get; private set; }

    /// <summary>Its shape, unless that is a <see cref="Shell"/>.</summary>
    internal Convex? Convex { get; private protected set; }

    internal FacetShell? Shell { get; private protected set; }

    /// <summary>For a loose collider, that of the largest sphere round its middle that fits inside.</summary>
    internal float CoreRadius { get; private set; }

    internal Pose PoseInBody { get; private set; }
    internal Pose Pose { get; private set; }
    internal Bounds WorldBounds { get; private set; } = Bounds.Empty;

    /// <summary>Part of a body that contacts can push.</summary>
    internal bool IsLoose => Owner is { IsKinematic: false };

    internal bool IsSolid => !IsTrigger && Proxy.IsListed;

    /// <summary>Set while it may have entered or left a trigger without the world having looked.</summary>
    internal bool HasStrayed { get; set; }

    Collider Current
    {
        get
        {
            if (World is null)
                CatchUp();
            else
                World.CatchUp();
            return this;
        }
    }

    /// <summary>Lets two colliders pass through each other unnoticed.</summary>
    public void Ignore(Collider other)
    {
        foreach (var (one, another) in (ReadOnlySpan<(Collider, Collider)>)[(this, other), (other, this)])
        {
            one.ignored?.RemoveAll(known => known == another || known.IsDestroyed);
            (one.ignored ??= []).Add(another);
        }
        if (Proxy.IsListed && other.Proxy.IsListed)
            World!.Reacquaint(this, other);
    }

    internal bool CanMeet(Collider other) =>
        Owner != other.Owner && World!.Layers.Collide(SceneObject.Layer, other.SceneObject.Layer)
            && ignored?.Contains(other) != true;

    internal void Refit()
    {
        needsFitting = true;
        NoteChange();
    }

    internal override void CatchUp()
    {
        var (body, poseInBody) = World is null ? (null, Transform.Pose) : FindBody();
        var scale = Transform.Scale;
        if (needsFitting || body != Owner || poseInBody != PoseInBody || scale != fittedScale || !Proxy.IsListed)
            Rebuild(body, poseInBody, scale);
    }

    internal void LeaveBody()
    {
        Withdraw();
        LastOwner = Owner ?? LastOwner;
        Join(null);
        NoteChange();
    }

    /// <summary>Puts it where it belongs with its body at a pose.</summary>
    internal void PlaceWith(Pose bodyPose) => Place(bodyPose * PoseInBody);

    /// <summary>Makes whatever is near take a fresh look at it.</summary>
    internal void Disturb()
    {
        if (Proxy.IsListed)
            World!.Disturb(this);
    }

    protected override void OnEnable() => Enter();

    protected override void OnDisable()
    {
        var world = World!;
        LeaveBody();
        Leave();
        world.Pairs.EndAllOf(this);
    }

    /// <summary>Sets <see cref="Convex"/> or <see cref="Shell"/>, unless there is nothing to make a shape of.</summary>
    private protected abstract void Fit(Vector3 scale);

    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        Refit();
    }

    /// <summary>The pose comes from local values alone, so that it does not waver by rounding as the body moves.</summary>
    (Body?, Pose) FindBody()
    {
        var pose = Pose.Identity;
        for (var node = Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Find<Body>() is { World: not null } body)
                return (body, pose with { Position = pose.Position * node.Scale });
            pose = new Pose(node.LocalPosition, node.LocalRotation) * (pose with { Position = pose.Position * node.LocalScale });
        }
        return (null, Transform.Pose);
    }

    void Rebuild(Body? body, Pose poseInBody, Vector3 scale)
    {
        Disturb();
        Join(body);
        LastOwner = null;
        (PoseInBody, fittedScale, needsFitting, Convex, Shell) = (poseInBody, scale, false, null, null);
        if (Vector3.GreaterThanAll(Vector3.Abs(scale), new Vector3(LeastScale)))
            Fit(scale);
        localBounds = Convex?.Bounds ?? Shell?.Bounds ?? Bounds.Empty;
        CoreRadius = IsLoose && Convex is not null ? -Convex.Nearest(Convex.Middle).Distance : 0;
        body?.NoteNewShape();
        Place(body is null ? poseInBody : body.SimulatedPose * poseInBody);
        Disturb();
    }

    void Place(Pose pose)
    {
        Pose = pose;
        WorldBounds = Convex is ConvexSphere sphere
            ? Bounds.Around(pose * sphere.Center, new Vector3(2 * sphere.Radius))
            : localBounds.Transformed(pose.Matrix);
        HasStrayed = true;
        if (World is null || WorldBounds.IsEmpty)
            Proxy.Unlist();
        else
            Proxy.List(IsTrigger ? World.Triggers : World.Solids);
    }

    void Join(Body? body)
    {
        if (body == Owner)
            return;
        Owner?.Release(this);
        Owner = body;
        body?.Hold(this);
    }

    void Withdraw()
    {
        Disturb();
        Proxy.Unlist();
    }
}
