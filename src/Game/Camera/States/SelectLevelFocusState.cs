namespace MyGame;

/// <summary>A focus state that follows the selected level item instead of a ball, and hears no gestures or signals.</summary>
public sealed class SelectLevelFocusState : CameraFocusState
{
    public ILevelSelection selection = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (selection.ReturnView is { } view)
            PlacePivot(view.pivotLocalPosition);
    }

    protected override void OnActive() { }

    protected override void OnDeactive() { }

    protected override void FixedUpdateCamera()
    {
        if (selection.SelectedItem is not { } item)
            return;
        if (_target != item)
            FollowTarget(item, UpdateMethod.FrameUpdate);
        Follow(item, item.Up, Clock.Delta);
    }
}
