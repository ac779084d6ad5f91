using System.Runtime.CompilerServices;

namespace MyGame;

/// <summary>A scripted shot: it borrows the level's camera, shows something with it, and carries it back.</summary>
public abstract class Shotrig : Component, INonPhysicsSceneComponent
{
    /// <summary>A transition no longer than this, in seconds, is a cut.</summary>
    const float LongestCut = 0.1f;

    /// <summary>The shot's field of view; up to 1 it leaves the camera's alone.</summary>
    public float initFov;

    public float transitionInDuration = 1, transitionOutDuration = 1;
    public WiredEvent TransitionInBegin = new(), TransitionInEnd = new();
    public WiredEvent TransitionOutBegin = new(), TransitionOutEnd = new();

    /// <summary>It has the camera: counting the ways in and out, and not counting them.</summary>
    protected bool _active, _fullActive;

    bool _finished;
    Sequence? _transition, _direction;

    /// <summary>What the shot is about; the camera swings round it on the way in.</summary>
    public Vector3 pivotPos => Transform.Position;

    protected abstract Vector3 _cameraInitPos { get; }

    protected abstract Quaternion _cameraInitRot { get; }

    protected static Camera _camera => Control.camera;

    protected static CameraControl Control => CameraControl.Instance;

    static ref Shotrig? _CurShotrig => ref PerRun<StrongBox<Shotrig?>>.Value.Value;

    static CameraBrain? _shotrigBrain => _camera.Find<CameraBrain>();

    float _cameraInitFov => initFov;

    bool _fovChanged => initFov > 1;

    public void TriggerShotrig()
    {
        if (_CurShotrig == this)
            return;
        _CurShotrig?.AbortInstant();
        (_CurShotrig, _finished) = (this, false);
        Control.TriggerShotrig();
        StopDirecting();
        _transition = Run(TransitionIn());
    }

    /// <summary>Gives the camera back, from wherever it has got to.</summary>
    public virtual void ShotrigFinish()
    {
        InternalFinish();
        StopDirecting();
        _transition = Run(TransitionOut());
    }

    /// <summary>Ends the shot if it is the current one.</summary>
    public virtual void Abort()
    {
        if (_CurShotrig == this)
            ShotrigFinish();
    }

    public void InternalFinish()
    {
        if (!_finished && _CurShotrig == this)
            _CurShotrig = null;
        _finished = true;
    }

    /// <summary>Lets go of the camera without carrying it back, so that another shot can take it from where it is.</summary>
    public void AbortInstant()
    {
        InternalFinish();
        StopDirecting();
        if (_active)
            LetGoOfCamera();
        _active = _fullActive = false;
    }

    public void EnableShotrigBrain() => _shotrigBrain?.Enabled = true;

    public void DisableShotrigBrain() => _shotrigBrain?.Enabled = false;

    protected override void OnCreate() => SignalMgr.Instance.Subscribe(EGameEvent.BallDied, Abort);

    protected override void OnDestroy()
    {
        SignalMgr.Instance.Unsubscribe(EGameEvent.BallDied, Abort);
        InternalFinish();
    }

    /// <summary>Undoes what the shot did to the camera besides moving it: the rig's brain, a parent.</summary>
    protected virtual void LetGoOfCamera() { }

    protected virtual void OnTransitionInBegin() { }

    protected virtual void OnTransitionInEnd() { }

    protected virtual void OnTransitionOutBegin() { }

    protected virtual void OnTransitionOutEnd() { }

    /// <summary>Plays the shot's own piece of direction, and ends the shot after it unless something else has by then.</summary>
    protected void FinishAfter(IEnumerable<Wait> direction) => _direction = Run(Direct(direction));

    protected void FinishAfter(float seconds) => FinishAfter([Wait.Seconds(seconds)]);

    IEnumerable<Wait> Direct(IEnumerable<Wait> direction)
    {
        yield return Wait.For(direction);
        Abort();
    }

    void StopDirecting()
    {
        _transition?.Stop();
        _direction?.Stop();
    }

    IEnumerable<Wait> TransitionIn()
    {
        _active = true;
        OnTransitionInBegin();
        TransitionInBegin.Invoke();
        if (transitionInDuration > LongestCut)
            yield return Wait.For(SwingIn());

        _camera.Transform.Pose = new Pose(_cameraInitPos, _cameraInitRot);
        if (_fovChanged)
            _camera.FieldOfView = _cameraInitFov;
        OnTransitionInEnd();
        TransitionInEnd.Invoke();
        _fullActive = true;
    }

    IEnumerable<Wait> SwingIn()
    {
        var (from, focus) = (_camera.Transform.Pose, Control.CurrentState?.PivotPos ?? pivotPos);
        for (var timer = 0f; timer < transitionInDuration;)
        {
            timer += Clock.UnscaledDelta;
            var t = Calc.Clamp01(timer / transitionInDuration);
            var offset = Vector3.Slerp(from.Position - focus, _cameraInitPos - pivotPos, t);
            var rotation = Quaternion.Blend(from.Rotation, _cameraInitRot, t);
            _camera.Transform.Pose = new Pose(Vector3.Lerp(focus, pivotPos, t) + offset, rotation);
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> TransitionOut()
    {
        LetGoOfCamera();
        OnTransitionOutBegin();
        TransitionOutBegin.Invoke();
        _fullActive = false;
        var state = Control.CurrentState ?? throw new InvalidOperationException("A shot has no view to go back to.");
        if (_fovChanged)
            _camera.TweenFieldOfView(state.CameraFov, transitionOutDuration);
        if (transitionOutDuration > LongestCut)
            yield return Wait.For(GlideBackTo(state));

        // Another shot may have taken the camera on its way back.
        if (_CurShotrig is null)
            _camera.Transform.Pose = new Pose(state.CameraPos, state.CameraRot);
        OnTransitionOutEnd();
        TransitionOutEnd.Invoke();
        _active = false;
        if (_CurShotrig is null)
            Control.ShotrigComplete();
    }

    IEnumerable<Wait> GlideBackTo(CameraStateBase state)
    {
        var from = _camera.Transform.Pose;
        for (var timer = 0f; timer < transitionOutDuration && _CurShotrig is null; timer += Clock.Delta)
        {
            var t = timer / transitionOutDuration;
            _camera.Transform.Pose =
                new Pose(Vector3.Lerp(from.Position, state.CameraPos, t), Quaternion.Lerp(from.Rotation, state.CameraRot, t));
            yield return Wait.NextFrame;
        }
    }
}
