/*
 * Hands the camera to cameraPivot once the way in is over, then sets off the animation. When the
 * animated state is left, its listener calls Abort, which starts the way back only if this shot is
 * still the current one.
 */
namespace MyGame;

/// <summary>A shot whose camera is moved by the animator on its object. It ends when the animated state is left.</summary>
public sealed class ShotrigAnimator : Shotrig
{
    public const string PlayTrigger = "Play";

    public Transform cameraPivot = null!;
    public bool followCameraPivot = true;

    Animator? _animator;
    Transform? _formerParent;

    protected override Vector3 _cameraInitPos => cameraPivot.Position;

    protected override Quaternion _cameraInitRot => cameraPivot.Rotation;

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = Find<Animator>();
        if (_animator?.FindBehaviours<StateBehaviourExitListener>() is [var listener, ..])
            listener.StateExitAction = Abort;
    }

    protected override void OnTransitionInEnd()
    {
        if (followCameraPivot && _camera.Transform.Parent != cameraPivot)
        {
            _formerParent = _camera.Transform.Parent;
            _camera.Transform.SetParent(cameraPivot);
        }
        _animator?.SetTrigger(PlayTrigger);
    }

    protected override void LetGoOfCamera()
    {
        // The shot may be let go before the camera was ever parented; its parent is then left
        // alone.
        if (_camera.Transform.Parent == cameraPivot)
            _camera.Transform.SetParent(_formerParent);
    }
}
