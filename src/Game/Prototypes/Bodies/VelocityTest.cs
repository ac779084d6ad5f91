/*
 * Stores the body's pose once at creation, then polls two keys each frame: one launches the body
 * from wherever it is, the other returns it to that pose.
 */
namespace Test;

/// <summary>Space launches a body with a speed and a spin, and R puts it back.</summary>
public sealed class VelocityTest : Component
{
    public Body rigidbody = null!;
    public Vector3 torque;
    public ForceMode torqueMode;
    public float speed = 10;

    Pose _initialPose;

    protected override void OnCreate()
    {
        rigidbody.MaxAngularSpeed = float.MaxValue;
        _initialPose = rigidbody.Transform.Pose;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Space))
            Launch();
        if (Keyboard.WasPressed(Key.R))
            PutBack();
    }

    void Launch()
    {
        // Replaces the velocity, along the world's forward axis, whereas the torque adds to any
        // spin left from an earlier launch.
        rigidbody.Velocity = Vector3.Forward * speed;
        rigidbody.AddTorque(torque, torqueMode);
    }

    void PutBack()
    {
        rigidbody.Teleport(_initialPose);
        rigidbody.Stop();
        rigidbody.Sleep();
    }
}
