namespace MyGame;

/// <summary>Shows a group of meshes only while the camera looks at them from the side that they stand on.</summary>
public sealed class HideLookFromBehind : Component, INonPhysicsSceneComponent
{
    public Transform? checkTrans;

    List<MeshRenderer> _renderers = [];
    Camera? _camera;
    bool _isLookFront;

    protected override void OnCreate() => _renderers = checkTrans?.SceneObject.FindAllBelow<MeshRenderer>() ?? [];

    protected override void OnFrame()
    {
        // A level's camera wakes after its pieces.
        _camera ??= Camera.Main;
        if (checkTrans is null || _camera is null)
            return;
        _isLookFront = Vector3.Dot(_camera.Transform.Forward, checkTrans.Up) < 0;
        foreach (var renderer in _renderers)
            renderer.Enabled = _isLookFront;
    }
}
