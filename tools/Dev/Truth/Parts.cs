using Tumblecat.Dev.Bot;

namespace Tumblecat.Dev.Truth;

/// <summary>The level's pieces as they were at the release, to tell which of them moved or were switched later.</summary>
sealed class Parts
{
    /// <summary>How far from the ball, beyond its radius, a piece may be to count as having had a hand in a miss.</summary>
    const float Reach = 1.5f;

    /// <summary>As far again as a moving piece may be to be named when nothing nearer moved: a raft that fends off a crate.</summary>
    const float WideReach = 4;

    const float StillDistance = 1e-3f, StillDegrees = 0.05f, StillSpeed = 1e-3f;

    readonly Dictionary<Collider, (Pose Pose, bool IsActive, Bounds Bounds)> then = [];
    readonly List<BounceCircle> pads;
    readonly List<Bomb> bombs;
    readonly List<Collider> found = [];

    public Parts()
    {
        foreach (var piece in Route.LevelRoot.FindAllBelow<Collider>(includeInactive: true))
            then[piece] = (piece.Transform.Pose, piece.SceneObject.IsActive, piece.Bounds);
        pads = Route.LevelRoot.FindAllBelow<BounceCircle>(includeInactive: true);
        bombs = Stage.Active.Roots.SelectMany(root => root.FindAllBelow<Bomb>()).ToList();
    }

    /// <summary>
    /// What is around the places where the ball is and where the preview would have had it, now. Only solid pieces count as
    /// moving or switched, since a pickup that is taken changes nothing of the way; triggers are among what was near.
    /// </summary>
    public Surroundings Around(PlayerBall ball, params ReadOnlySpan<Vector3> places)
    {
        SortedSet<string> near = [], stepped = [];
        var moving = MovingWithin(ball.BallRadius + Reach, places, near, stepped);
        var movingFarther = moving.Count > 0 ? [] : MovingWithin(ball.BallRadius + WideReach, places, [], []);
        List<BounceCircle> padsNear = [];
        foreach (var pad in pads)
        {
            if (IsNearAny(pad, places, ball.BallRadius + Reach))
                padsNear.Add(pad);
        }
        var hasBlown = bombs.Exists(bomb => !bomb.IsAlive() || !bomb.SceneObject.IsActive);
        return new Surroundings(
            padsNear.Exists(pad => !pad.IsReady), padsNear.Count > 0, hasBlown, moving, movingFarther, stepped, near);
    }

    /// <summary>The kinds of the solid pieces within reach of any of the places that moved or were switched since the release.</summary>
    /// <param name="stepped">Gathers the kinds of the mechanisms near whose copies the preview runs itself, pads apart.</param>
    SortedSet<string> MovingWithin(float reach, ReadOnlySpan<Vector3> places, SortedSet<string> near, SortedSet<string> stepped)
    {
        SortedSet<string> moving = [];
        foreach (var place in places)
        {
            PhysicsWorld.Main.OverlapSphere(place, reach, found, hitTriggers: true);
            foreach (var piece in found.Where(piece => !piece.IsPlayer))
            {
                var kinds = KindsOf(piece);
                near.Add(kinds);
                if (piece.SceneObject.FindAbove<IPhysicsSyncComponent>() is { } and not BounceCircle)
                    stepped.Add(kinds);
                if (!piece.IsTrigger && HasMoved(piece))
                    moving.Add(kinds);
            }
            // A piece that has been switched off since is nowhere to be found now, but it was there then.
            foreach (var (piece, (_, isActive, bounds)) in then)
            {
                if (isActive && !piece.IsTrigger && !piece.SceneObject.IsActive && !bounds.IsEmpty
                    && Vector3.Distance(bounds.ClosestPoint(place), place) <= reach)
                    moving.Add(KindsOf(piece));
            }
        }
        return moving;
    }

    static bool IsNearAny(BounceCircle pad, ReadOnlySpan<Vector3> places, float reach)
    {
        foreach (var place in places)
        {
            if (IsNear(pad, place, reach))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The name of a piece, or of the nearest thing above it that has components of the game's own, with their kinds.
    /// </summary>
    static string KindsOf(Collider piece)
    {
        for (var node = piece.Transform; node is not null; node = node.Parent)
        {
            var kinds = node.SceneObject.Components.Select(component => component.GetType())
                .Where(type => type.Assembly != typeof(Component).Assembly).Select(type => type.Name).ToList();
            if (kinds.Count > 0)
                return $"{node.SceneObject.Name} ({string.Join(", ", kinds)})";
        }
        return piece.SceneObject.Name;
    }

    static bool IsNear(BounceCircle pad, Vector3 place, float reach) => pad.SceneObject.FindAllBelow<Collider>()
        .Exists(piece => Vector3.Distance(piece.ClosestPoint(place), place) <= reach);

    bool HasMoved(Collider piece)
    {
        if (!then.TryGetValue(piece, out var was) || !was.IsActive)
            return true;
        var pose = piece.Transform.Pose;
        return Vector3.Distance(pose.Position, was.Pose.Position) > StillDistance
            || Quaternion.Angle(pose.Rotation, was.Pose.Rotation) > StillDegrees
            || piece.Body is { IsKinematic: true } body
                && (body.Velocity.Length() > StillSpeed || body.AngularVelocity.Length() > StillSpeed);
    }
}
