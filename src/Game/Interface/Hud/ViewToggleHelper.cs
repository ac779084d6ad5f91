namespace MyGame;

/// <summary>Brings the toggle on its object in line with the camera's view whenever it appears.</summary>
public sealed class ViewToggleHelper : Component
{
    protected override void OnEnable() => Get<Toggle>().SetWithoutNotify(CameraControl.Existing?.IsInPreviewState ?? false);
}
