namespace Tumblecat.Dev.Bot.Planning;

/// <summary>A trap or an enemy, and what it has been seen to do lately, a frame at a time.</summary>
sealed class Trap(Collider collider, Component owner)
{
    public const int RememberedFrames = 960;

    /// <summary>The frames that are compared with earlier ones to find the rhythm.</summary>
    const int ComparedFrames = 360, ShortestPeriod = 45;

    const float PassingRoom = 0.54f, TimingRoom = 0.7f, RestingRoom = 0.9f, NearMiss = 1.2f, HauntSpacing = 0.2f;

    readonly List<(bool IsArmed, Pose Pose)> past = [];
    List<Pose> haunts = [];
    Bounds range = Bounds.Empty;
    bool isRestless;

    public string Kind => owner.GetType().Name;

    /// <summary>The trap's kind, and what sets its rhythm.</summary>
    public IEnumerable<string> Kinds =>
        owner.SceneObject.Components.OfType<LaserPattern>().Any() ? [Kind, nameof(LaserPattern)] : [Kind];

    bool IsArmed => collider.IsAlive() && collider.IsRunning && owner is not SharpSpine { IsOpen: false };

    /// <summary>The box round the collider, in its own space.</summary>
    Bounds Shape => collider switch
    {
        BoxCollider box => Around(box.Center, box.Size / 2),
        SphereCollider sphere => Around(sphere.Center, new Vector3(sphere.Radius)),
        CapsuleCollider capsule => Around(capsule.Center, new Vector3(capsule.Radius, capsule.Height / 2, capsule.Radius)),
        _ => Around(Vector3.Zero, Vector3.One / 2),
    };

    public static Trap? Of(Collider collider) =>
        collider.SceneObject.Tag == ConstDefine.Tags.Enemy ? new Trap(collider, collider)
        : collider.SceneObject.Components.FirstOrDefault(IsHarmful) is { } owner ? new Trap(collider, owner)
        : null;

    public void Observe()
    {
        if (past.Count == RememberedFrames)
            past.RemoveAt(0);
        past.Add((IsArmed, collider.IsAlive() ? collider.Transform.Pose : Pose.Identity));
    }

    /// <summary>Works out from what it has done where it can hurt.</summary>
    public void TakeStock()
    {
        var armed = past.Where(state => state.IsArmed).Select(state => state.Pose);
        haunts = [.. armed.DistinctBy(pose => Vector3.Round(pose.Position / HauntSpacing))];
        isRestless = haunts.Count > 1 || past.Exists(state => !state.IsArmed);
        range = haunts.Aggregate(Bounds.Empty, (bounds, pose) => bounds.Including(pose.Position));
        range = haunts.Count == 0 ? range : range.Grown(Shape.Center.Length() + Shape.Size.Length() / 2 + RestingRoom);
    }

    /// <summary>Whether no timing could save a ball that is here.</summary>
    public bool IsSureToKill(Vector3 ball, bool isAtRest) =>
        (isAtRest || !isRestless) && range.Contains(ball) && Haunts(ball, isAtRest ? RestingRoom : PassingRoom);

    /// <summary>Whether a ball along these points goes where the trap cuts, at one time or another.</summary>
    public bool IsCrossedBy(IEnumerable<Vector3> points) =>
        points.Any(point => range.Contains(point) && Haunts(point, PassingRoom));

    /// <summary>Whether a ball that is here is in its way, or only just clear of it.</summary>
    public bool Threatens(Vector3 ball) => range.Contains(ball) && Haunts(ball, NearMiss);

    /// <summary>A test of whether a throw along these points, let go now, would get by if the trap keeps its rhythm.</summary>
    public Func<bool> GapFor(IReadOnlyList<Vector3> points, float frameTime)
    {
        int[] slack = [-8, 0, 8];
        var close = points.Index()
            .Where(point => isRestless && range.Contains(point.Item) && Haunts(point.Item, TimingRoom)).ToList();
        var period = close.Count > 0 ? Period() : 0;
        return () => !close.Exists(point => slack.Any(frames =>
            Foresee((int)(point.Index * Clock.FixedStep / frameTime) + frames, period) is (true, var pose)
            && Distance(point.Item, pose) < TimingRoom));
    }

    /// <summary>The opposite: a test of whether such a throw, let go now, would meet the trap as it cuts.</summary>
    public Func<bool> MeetingWith(IReadOnlyList<Vector3> points, float frameTime)
    {
        var close = points.Index()
            .Where(point => isRestless && range.Contains(point.Item) && Haunts(point.Item, PassingRoom)).ToList();
        var period = close.Count > 0 ? Period() : 0;
        return () => close.Exists(point =>
            Foresee((int)(point.Index * Clock.FixedStep / frameTime), period) is (true, var pose)
            && Distance(point.Item, pose) < PassingRoom);
    }

    static bool IsHarmful(Component part) =>
        part is EnemyCollision or SharpSpine or SteelTrap or MovingRazor or TrapWallSpikeTrigger or LaserTrap;

    static Bounds Around(Vector3 middle, Vector3 half) => Bounds.Empty.Including(middle - half).Including(middle + half);

    bool Haunts(Vector3 ball, float room) => haunts.Exists(pose => Distance(ball, pose) < room);

    float Distance(Vector3 ball, Pose pose)
    {
        var local = pose.ToLocal(ball);
        return collider is SphereCollider sphere
            ? Vector3.Distance(local, sphere.Center) - sphere.Radius
            : Vector3.Distance(local, Vector3.Clamp(local, Shape.Min, Shape.Max));
    }

    (bool IsArmed, Pose Pose) Foresee(int frames, int period) =>
        past[past.Count - 1 + (frames > 0 ? (frames - 1) % period + 1 - period : frames)];

    int Period() => Enumerable.Range(ShortestPeriod, past.Count - ComparedFrames - ShortestPeriod).MinBy(lag =>
        Enumerable.Range(past.Count - ComparedFrames, ComparedFrames).Sum(frame => Difference(past[frame], past[frame - lag])));

    static float Difference((bool IsArmed, Pose Pose) a, (bool IsArmed, Pose Pose) b) =>
        (a.IsArmed == b.IsArmed ? 0 : 1) + Vector3.Distance(a.Pose.Position, b.Pose.Position);
}
