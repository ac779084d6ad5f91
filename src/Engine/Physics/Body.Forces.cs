using Jitter2.LinearMath;

namespace Tumblecat.Engine.Physics;

public sealed partial class Body
{
    /// <summary>A kinematic body has the velocity of its last move, and cannot be given another.</summary>
    public Vector3 Velocity
    {
        get => state.Motion.Linear;
        set => SetMotion(ref state.Motion.Linear, value);
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => state.Motion.Angular;
        set => SetMotion(ref state.Motion.Angular, value);
    }

    /// <summary>How fast a point that moves with the body goes.</summary>
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    /// <summary>Takes away its motion, and the forces that wait for the next step.</summary>
    public void Stop() => state.Motion = state.Load = state.Blow = default;

    /// <summary>Pushes the body in the next step, whatever its velocity is set to meanwhile.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Push(new Motion(force / MassFor(mode), default), mode);

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        var linear = force / MassFor(mode);
        Push(new Motion(linear, SpinFrom(Vector3.Cross(point - WorldCenterOfMass, linear * Mass))), mode);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        Push(new Motion(default, mode is ForceMode.Force or ForceMode.Impulse ? SpinFrom(torque) : torque), mode);

    /// <summary>
    /// Pushes its nearest point away from a blast that fades to nothing at a radius, or with a radius of 0 not at all.
    /// </summary>
    /// <param name="lift">How far below its center the blast seems to come from, so that it throws things up.</param>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0, ForceMode mode = ForceMode.Force)
    {
        var strength = radius > 0 ? 1 - Vector3.Distance(center, ClosestPoint(center)) / radius : 1;
        if (strength <= 0)
            return;
        var source = center + Vector3.Down * lift;
        var point = ClosestPoint(source);
        var away = (point - source).IsNearZero ? WorldCenterOfMass - source : point - source;
        AddForceAt((away.IsNearZero ? Vector3.Up : away.Normalized) * (force * strength), point, mode);
    }

    Vector3 ClosestPoint(Vector3 point)
    {
        var closest = WorldCenterOfMass;
        foreach (var collider in colliders)
        {
            if (collider.IsSolid && collider.ClosestPoint(point) is var near
                && Vector3.DistanceSquared(near, point) < Vector3.DistanceSquared(closest, point))
                closest = near;
        }
        return closest;
    }

    float MassFor(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse ? Mass : 1;

    Vector3 SpinFrom(Vector3 torque)
    {
        if (World is null)
            return default;
        var rotation = Rotation;
        return rotation * (Vector3)JVector.Transform(rotation.Inverted * torque, Solved.InverseInertia);
    }

    void Push(Motion change, ForceMode mode)
    {
        if (IsKinematic || World is null)
            return;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
            state.Load += change;
        else
            state.Blow += change;
    }

    void SetMotion(ref Vector3 part, Vector3 value)
    {
        if (IsKinematic || part == value)
            return;
        part = value;
        if (!value.IsNearZero)
            WakeUp();
    }
}
