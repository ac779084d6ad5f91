namespace MyGame;

/// <summary>A shot that holds one view, and can set things off while it does.</summary>
public sealed class ShotrigStay : Shotrig
{
    public Transform cameraPivot = null!;

    /// <summary>It stays until it is told to finish.</summary>
    public bool manualQuit;

    public float stayDuration = 2;
    public List<CustomEvent> customEvents = [];

    protected override Vector3 _cameraInitPos => cameraPivot.Position;

    protected override Quaternion _cameraInitRot => cameraPivot.Rotation;

    protected override void OnTransitionInEnd()
    {
        if (!manualQuit)
            FinishAfter(stayDuration);
        foreach (var cue in customEvents)
            Run(Fire(cue));
    }

    static IEnumerable<Wait> Fire(CustomEvent cue)
    {
        Log.Info("Trigger");
        yield return Wait.Seconds(cue.triggerEventTime);
        cue.customEvent.Invoke();
        Log.Info("Trigger end");
    }

    /// <summary>Something that happens so many seconds after the camera has arrived.</summary>
    public sealed class CustomEvent
    {
        public float triggerEventTime;
        public WiredEvent customEvent = new();
    }
}
