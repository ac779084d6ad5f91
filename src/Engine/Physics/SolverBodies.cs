using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tumblecat.Engine.Physics;

/// <summary>The library's bodies of one world. They are used again, for previews switch the same things off and on.</summary>
internal sealed class SolverBodies(World solver)
{
    readonly Stack<RigidBody> spares = [];

    public RigidBody Take()
    {
        if (spares.TryPop(out var body))
        {
            body.SetActivationState(true);
            return body;
        }
        body = solver.CreateRigidBody();
        (body.Damping, body.AffectedByGravity) = ((0, 0), false);
        return body;
    }

    public void GiveBack(RigidBody body)
    {
        foreach (var arbiter in body.Contacts)
            solver.Remove(arbiter);
        ref var data = ref body.Data;
        (data.Position, data.Orientation) = (JVector.Zero, JQuaternion.Identity);
        (data.Velocity, data.AngularVelocity) = (JVector.Zero, JVector.Zero);
        solver.ForceSleepIsland(body.Island);
        spares.Push(body);
    }
}
