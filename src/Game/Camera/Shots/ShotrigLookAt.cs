namespace MyGame;

/// <summary>A shot that stands still and turns to keep a target in the middle of the picture.</summary>
public sealed class ShotrigLookAt : Shotrig
{
    public Transform pivot = null!, target = null!;

    /// <summary>It stays until it is told to finish.</summary>
    public bool manualQuit;

    public float duration = 1;

    protected override Vector3 _cameraInitPos => pivot.Position;

    protected override Quaternion _cameraInitRot => pivot.Rotation;

    protected override void OnFrame()
    {
        if (_active && target.IsAlive())
            pivot.LookAt(target.Position, Control.CurrentState?.Transform.Up ?? Vector3.Up);
        if (_fullActive)
            _camera.Transform.Rotation = pivot.Rotation;
    }

    protected override void OnTransitionInEnd()
    {
        if (!manualQuit)
            FinishAfter(duration);
    }
}
