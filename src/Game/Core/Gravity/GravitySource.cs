namespace MyGame;

/// <summary>A shape that pulls bodies within its reach for as long as it is enabled.</summary>
public abstract class GravitySource : GravityField
{
    /// <summary>Keeps a fall-off band from being empty, so that nothing divides by its width.</summary>
    protected const float NarrowestBand = 0.001f;

    protected static readonly Color FullStrengthColor = new(0, 1, 0, 1);
    protected static readonly Color FallOffColor = new(1, 0.92156863f, 0.015686275f, 1);

    /// <summary>Sources that must not act together with this one: the one that a body touches wins.</summary>
    public GravitySource[] conflictSources = [];

    /// <summary>The body that the source's ground moves with; by default the one on its own object.</summary>
    public Body? rigidbody
    {
        // Bodies that start on the source may wake before it does.
        get => field ?? Find<Body>();
        set;
    }

    public virtual GravitySourceData GetGravityDataAtPos(Vector3 position)
    {
        GravitySourceData answer = default;
        answer.valid = GetGravityAtPos(position, ref answer.gravity, ref answer.up);
        return answer;
    }

    public void SetGravity(float strength) => gravity = strength;

    /// <summary>Readies the source to be asked before it wakes.</summary>
    internal void Prepare() => Validate();

    /// <summary>
    /// Moves the far mark of a fall-off band just past the near one when it lies short of it. A band whose marks are
    /// authored equal stays empty, and the shape pulls at full strength up to the mark and not at all beyond it.
    /// </summary>
    protected static float PastNearMark(float far, float near) => far < near ? near + NarrowestBand : far;

    /// <summary>The share of the strength left at a distance: all of it up to one mark, none from a second on.</summary>
    protected static float FallOff(float distance, float fullUpTo, float noneFrom) =>
        distance <= fullUpTo ? 1 : Calc.InverseLerp(noneFrom, fullUpTo, distance);

    protected override void OnCreate() => Validate();

    protected override void OnEnable() => CustomGravity.Register(this);

    protected override void OnDisable() => CustomGravity.Unregister(this);

    protected override void OnDrawGizmos()
    {
        if (!gizmosPreview)
            return;
        Gizmos.Color = Color.Red;
        foreach (var rival in conflictSources)
            Gizmos.Line(Transform.Position, rival.Transform.Position);
        GravityGizmosPreview();
    }

    /// <summary>Puts authored distances in order.</summary>
    protected abstract void Validate();

    /// <summary>A point's offset along the source's own axes. Scale plays no part.</summary>
    protected Vector3 LocalOffset(Vector3 position) => Transform.ToLocalDirection(position - Transform.Position);

    /// <summary>The source's pose, moved along its own up axis.</summary>
    protected Pose Raised(float height) => Transform.Pose * new Pose(Vector3.Up * height);
}
