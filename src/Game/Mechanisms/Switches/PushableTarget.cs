namespace MyGame;

/// <summary>Marks a loose body as one that is meant to be pushed into a slot.</summary>
public sealed class PushableTarget : Component
{
    public PushPosition[] PushPositions = [];
    public WiredEvent OnInPosition = new();

    CommonDynamicObject _dynamicObject = null!;

    public bool InPosition { get; private set; }

    public Vector3 Velocity => _dynamicObject.Velocity;

    public bool CanPushToPosition(PushPosition position) => PushPositions.Contains(position);

    public void SetInPosition()
    {
        if (InPosition)
            return;
        InPosition = true;
        OnInPosition.Invoke();
    }

    protected override void OnCreate() => _dynamicObject = Get<CommonDynamicObject>();
}
