namespace MyGame;

/// <summary>A row of points in the world for a patroller to walk.</summary>
public abstract class Path : Component, INonPhysicsSceneComponent
{
    public const int NoPoint = -1;

    const float GizmoRadius = 0.1f;

    public bool showGizmos;

    /// <summary>The number of points.</summary>
    public abstract int Length { get; }

    /// <summary>The index at which a step back and forth is folded into range; it matters only on a path of one point.</summary>
    protected abstract int PingPongLength { get; }

    public abstract Vector3 GetPoint(int index);

    /// <returns>The index that follows, or <see cref="NoPoint"/>, in which case the point is left as it is.</returns>
    public virtual int GetNextPoint(int index, EPathMode pathMode, ref bool forward, ref Vector3 point)
    {
        var next = Length == 0 ? NoPoint : pathMode switch
        {
            EPathMode.Loop => (index + 1) % Length,
            EPathMode.PingPong => StepBackAndForth(index, ref forward),
            EPathMode.Random => Dice.Play.Whole(0, Length),
            _ => index + 1,
        };
        if (!Holds(next))
            return NoPoint;
        point = GetPoint(next);
        return next;
    }

    public bool IsLastPoint(int index) => index >= Length - 1;

    public int GetFirstPointIndex(EPathMode pathMode) => pathMode == EPathMode.Random ? Dice.Play.Whole(0, Length) : 0;

    protected bool Holds(int index) => index >= 0 && index < Length;

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Red;
        for (var i = 0; showGizmos && i < Length; i++)
            Gizmos.Sphere(GetPoint(i), GizmoRadius);
    }

    int StepBackAndForth(int index, ref bool forward)
    {
        if (!Holds(index + (forward ? 1 : -1)))
            forward = !forward;
        var (next, fold) = (index + (forward ? 1 : -1), PingPongLength);
        return fold == 0 ? 0 : (int)(fold - MathF.Abs(Calc.Wrap(next, 2 * fold) - fold));
    }
}
