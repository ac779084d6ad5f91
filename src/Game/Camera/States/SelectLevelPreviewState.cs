/*
 * Closes in on one level item on request, and passes gestures on to the owner's callbacks once the
 * base class has handled them. FollowSelectLevelItem unhooks the gesture signals, follows the item
 * and hooks them up again when the distance tween ends.
 */
namespace MyGame;

/// <summary>An overview of the level items that tells its owner when the player moves it.</summary>
public sealed class SelectLevelPreviewState : CameraPreviewState
{
    const float FocusSeconds = 1;

    public ILevelSelection selection = null!;
    public Action? OnRotateGesture, OnPanGesture, OnScaleGesture;

    /// <summary>Closes in on an item; the player cannot interfere until it is there.</summary>
    public void FollowSelectLevelItem(Transform selectLevelItem, float focusDistance)
    {
        DisableGesture();
        FollowTarget(selectLevelItem, UpdateMethod.FrameUpdate);
        TweenPivotDistance(focusDistance, FocusSeconds).Then(EnableGesture);
    }

    protected override void CarryOnFrom(CameraStateBase previous)
    {
        if (selection.SelectedItem is not { } item)
            return;
        Transform.Position = item.Position;
        // Keeps the viewing direction of the state being left but this state's own distance: the
        // pivot goes opposite the old view, turned into the focus point's frame.
        PlacePivot(Transform.ToLocalDirection(-previous.CameraForward) * FocusDistance);
    }

    protected override void FixedUpdateCamera() { }

    protected override void RotateGestureUpdate(PanRecognizer gesture)
    {
        base.RotateGestureUpdate(gesture);
        OnRotateGesture?.Invoke();
    }

    protected override void PanGestureUpdate(PanRecognizer gesture)
    {
        base.PanGestureUpdate(gesture);
        OnPanGesture?.Invoke();
    }

    protected override void ScaleGesture_Update(Recognizer? gesture, PinchRecognizer scaleGesture)
    {
        base.ScaleGesture_Update(gesture, scaleGesture);
        // Only a pinch in progress is reported, while the two drag callbacks run in other gesture
        // states too.
        if (gesture?.State == GestureState.Executing)
            OnScaleGesture?.Invoke();
    }
}
