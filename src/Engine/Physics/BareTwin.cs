using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Tumblecat.Engine.Physics.Geometry;

namespace Tumblecat.Engine.Physics;

/// <summary>
/// A world's solid shapes and bodies in the physics library alone, with its own contacts and none of our triggers, layers or
/// hooks: the yardstick for what a step costs.
/// </summary>
public sealed class BareTwin : IDisposable
{
    readonly World bare = new() { SolveMode = SolveMode.Deterministic, Gravity = JVector.Zero };
    readonly List<(Body Body, RigidBody Twin)> twins = [];

    public BareTwin(PhysicsWorld world)
    {
        world.CatchUp();
        foreach (var collider in world.Colliders.Where(collider => collider is { IsSolid: true, Owner: null }))
            bare.NullBody.AddShapes(ShapesOf(collider, collider.Pose), MassInertiaUpdateMode.Preserve);
        foreach (var body in world.Bodies)
            twins.Add((body, CreateTwin(body)));
        Reset();
    }

    /// <summary>Gives every body the pose, motion and sleep that it has in the world right now.</summary>
    public void Reset()
    {
        foreach (var (body, twin) in twins)
        {
            (twin.Position, twin.Orientation) = (body.WorldCenterOfMass, body.Rotation);
            (twin.Velocity, twin.AngularVelocity) = body.IsKinematic ? default : (body.Velocity, body.AngularVelocity);
        }
        foreach (var (body, twin) in twins)
        {
            if (body.IsSleeping)
                bare.ForceSleepIsland(twin.Island);
        }
    }

    /// <summary>Sets one body going after a reset, as a throw does in the world.</summary>
    public void Launch(Body body, Vector3 velocity)
    {
        var (_, twin) = twins.Find(pair => pair.Body == body);
        if (twin is null)
            return;
        twin.SetActivationState(true);
        twin.Velocity = velocity;
    }

    /// <summary>Each body is pulled as it last was in the world; one that was not, by the gravity given here.</summary>
    public void Step(float seconds, Vector3 gravity = default)
    {
        foreach (var (body, twin) in twins)
        {
            if (twin.IsActive && !body.IsKinematic)
                twin.Data.Velocity += (JVector)((body.LastPull == default ? gravity : body.LastPull) * seconds);
        }
        bare.Step(seconds, multiThread: false);
    }

    public void Dispose() => bare.Dispose();

    static IEnumerable<RigidBodyShape> ShapesOf(Collider collider, Pose pose)
    {
        if (collider.Shell is { } shell)
        {
            var triangles = Enumerable.Range(0, shell.Count).Select(
                i => new JTriangle(pose * shell[i].A, pose * shell[i].B, pose * shell[i].C));
            return TriangleShape.CreateAllShapes(new TriangleMesh(triangles, ignoreDegenerated: true));
        }
        var convex = collider.Convex!;
        var middle = convex.Middle;
        RigidBodyShape shape = convex switch
        {
            ConvexSphere sphere => new SphereShape(sphere.Radius),
            ConvexCapsule capsule => new CapsuleShape(capsule.Radius, 2 * capsule.HalfLine),
            ConvexHull hull => new PointCloudShape(hull.Corners.ToArray().Select(corner => (JVector)(corner - middle))),
            _ => new BoxShape(Vector3.Max(convex.Bounds.Size, new Vector3(1e-3f))),
        };
        var placed = pose with { Position = pose * middle };
        return [placed.Position.IsNearZero && placed.Rotation.IsIdentity
            ? shape
            : new TransformedShape(shape, placed.Position, JMatrix.CreateFromQuaternion(placed.Rotation))];
    }

    RigidBody CreateTwin(Body body)
    {
        var twin = bare.CreateRigidBody();
        var fromCenter = new Pose(-body.Pose.ToLocal(body.WorldCenterOfMass));
        foreach (var collider in body.Colliders.Where(collider => collider.IsSolid))
        {
            twin.AddShapes(ShapesOf(collider, fromCenter * collider.PoseInBody), MassInertiaUpdateMode.Preserve);
            (twin.Friction, twin.Restitution) = (collider.Material.Friction, collider.Material.Bounciness);
        }
        twin.SetMassInertia(body.Solved.InverseInertia, 1 / body.Mass, setAsInverse: true);
        (twin.MotionType, twin.Damping) = (body.Solved.MotionType, (0, 0));
        return twin;
    }
}
