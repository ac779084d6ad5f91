namespace MyGame;

/// <summary>Holds a lens's ranges, and notes when a scripted shot has the camera. It changes no picture.</summary>
public sealed class DepthOfFieldControl : Component
{
    public Vector2 focusDistanceRange = new(5, 20);
    public Vector2 depthDistanceRange, apertureRange, focalLengthRange;
    public bool initActive = true;

    bool _disableDepthOfField;

    public bool IsSuspended => _disableDepthOfField;

    public void OnTriggerShotrig(bool isRunning) => _disableDepthOfField = isRunning;

    protected override void OnFirstFrame() => CameraControl.Instance.OnTriggerShotrig += OnTriggerShotrig;
}
