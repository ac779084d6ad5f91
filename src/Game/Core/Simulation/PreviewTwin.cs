namespace MyGame;

/// <summary>The base of the markers that keep an object's copy in the throw preview in step with its original.</summary>
public abstract class PreviewTwin : Component
{
    Body? _rigidbody;
    DynamicObject? _dynamicObject;

    /// <summary>On a copy: the same marker on the original.</summary>
    private protected abstract PreviewTwin? Original { get; }

    /// <summary>On a copy: its original's body, while there is one.</summary>
    internal Body? OriginalBody => Original.IsAlive() ? Original._rigidbody : null;

    internal void CopyBodyState()
    {
        if (Original.IsAlive() && Original._dynamicObject is { } body)
            _dynamicObject?.Copy(body);
    }

    internal void Step(float deltaTime)
    {
        if (_dynamicObject is { IsRunning: true } body)
            body.PhysicsFrameUpdate(deltaTime);
        // A copy that is only a plain body keeps its original's weight: losing that would wake a whole rack in every run.
        else if (_dynamicObject is null && _rigidbody is { IsRunning: true } && Original?._dynamicObject is { } real)
            _rigidbody.AddForce(real.Gravity, ForceMode.Acceleration);
    }

    protected override void OnCreate() => (_rigidbody, _dynamicObject) = (Find<Body>(), Find<DynamicObject>());

    private protected void SyncPositionRotation(PreviewTwin original)
    {
        // Local values copy bit for bit, where a world pose would be rounded on its way through the parents.
        if (Transform.Parent is { } parent && parent.Matrix == original.Transform.Parent?.Matrix)
            Transform.LocalPose = original.Transform.LocalPose;
        else
            Transform.Pose = original.Transform.Pose;

        if (_rigidbody is null || original._rigidbody is not { } body)
            return;
        _rigidbody.IsKinematic = body.IsKinematic;
        if (!body.IsKinematic)
            (_rigidbody.Velocity, _rigidbody.AngularVelocity) = (body.Velocity, body.AngularVelocity);
    }
}
