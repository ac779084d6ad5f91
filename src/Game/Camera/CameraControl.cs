namespace MyGame;

/// <summary>
/// Decides which state drives the level's camera, blends from one to the other, and lends the camera to scripted shots.
/// </summary>
public sealed class CameraControl : KinoSingleton<CameraControl>
{
    /// <summary>Asking for a shorter switch than this, in seconds, gives the usual one.</summary>
    const float ShortestSwitch = 0.1f;

    const float RatioPerZoomStep = 0.25f;

    public Camera camera = null!;
    public CameraPreviewState previewState = null!;
    public CameraFocusState focusState = null!;
    public EViewZoom initZoom = EViewZoom.Zoom_1;
    public float minimunDistance = 5;
    public float maximumDistance = 60;
    public bool shotrigInitEnable;
    public float switchDuration = 1;

    /// <summary>After every completed switch, animated or instant.</summary>
    public WiredEvent OnStateChanged = new();

    /// <summary>True when a scripted shot takes the camera, false when it gives it back.</summary>
    public Action<bool>? OnTriggerShotrig;

    CameraStateBase? _currentState, _newState;
    CameraBrain? _shotrigBrain;
    bool _switching;
    float _switchDuration, _switchProgress;

    /// <summary>The state that drives the camera, or drove it last.</summary>
    public CameraStateBase? CurrentState => _currentState;

    /// <summary>True as soon as a switch towards the overview starts.</summary>
    public bool IsInPreviewState => _newState == previewState;

    public bool IsInShotrig { get; private set; }

    /// <summary>How far the camera is from what it looks at; 0 while there is no current state.</summary>
    public float FocusDistance => _switching && _currentState is not null && _newState is not null
        ? Calc.Lerp(_currentState.FocusDistance, _newState.FocusDistance, _switchProgress)
        : _currentState?.FocusDistance ?? 0;

    /// <summary>Starts an animated switch to the other state, unless one is running.</summary>
    public bool SwitchState(float duration)
    {
        if (_switching)
            return false;
        _switchDuration = duration < ShortestSwitch ? switchDuration : duration;
        DeactiveCurrent();
        Run(BlendTo(_currentState == previewState ? focusState : previewState));
        return true;
    }

    /// <param name="instant">Ignored: the switch is always animated.</param>
    /// <param name="prepareLastState">Whether the view takes its heading from the state that it leaves.</param>
    public IEnumerable<Wait> SwitchToFocusState(bool instant, bool prepareLastState) => SwitchTo(focusState, prepareLastState);

    public IEnumerable<Wait> SwitchToPreviewState(bool prepareLastState) => SwitchTo(previewState, prepareLastState);

    public void ToFocusState() => JumpTo(focusState);

    public void ToPreviewState() => JumpTo(previewState);

    public void AcitveFocusState() => StartIn(focusState);

    public void ActivePreviewState() => StartIn(previewState);

    /// <summary>Makes a state the current one without letting it drive the camera yet.</summary>
    public void PrepareState(CameraStateBase nextState)
    {
        Choose(nextState);
        _currentState = nextState;
    }

    public void PrepareFocusState() => PrepareState(focusState);

    public void PreparePreviewState() => PrepareState(previewState);

    public void DeactiveCurrent() => _currentState?.Deactive();

    public void ActiveCurrent() => _currentState?.Active(camera);

    /// <summary>The current state goes on following, but leaves the camera to the shot.</summary>
    public void TriggerShotrig()
    {
        DeactiveCurrent();
        _currentState?.Prepare(null);
        IsInShotrig = true;
        OnTriggerShotrig?.Invoke(true);
    }

    public void ShotrigComplete()
    {
        _currentState?.Prepare(null);
        ActiveCurrent();
        IsInShotrig = false;
        OnTriggerShotrig?.Invoke(false);
    }

    public IEnumerable<Wait> EnterCinematic() => previewState.EnterCinematic(camera);

    public IEnumerable<Wait> SelectLevelEnterCinematic()
    {
        yield return Wait.For(EnterCinematic());
        ActivePreviewState();
    }

    public IEnumerable<Wait> PreviewStateMoveToTarget(Transform target, float duration)
    {
        previewState.ZoomToInitDistance(duration);
        yield return previewState.Transform.TweenPosition(target.Position, duration).Finished;
    }

    public void FocusStateSetup(Transform target, Vector3 upAxis) => focusState.Setup(target, upAxis, camera);

    public void PreviewStateSetup(Transform target, Vector3 upAxis) => previewState.Setup(target, upAxis, camera);

    public void EnableShotrigBrain() => _shotrigBrain?.Enabled = true;

    public void DisableShotrigBrain() => _shotrigBrain?.Enabled = false;

    protected override void OnAwake()
    {
        _shotrigBrain = camera.Find<CameraBrain>();
        _shotrigBrain?.Enabled = shotrigInitEnable;
        foreach (var state in new CameraStateGesture[] { previewState, focusState })
        {
            state.SetMinMaxViewDistance(minimunDistance, maximumDistance);
            state.SetZoomDistance((int)initZoom * RatioPerZoomStep);
        }
    }

    IEnumerable<Wait> SwitchTo(CameraStateBase next, bool prepareLastState)
    {
        _switchDuration = switchDuration;
        LeaveFor(next);
        if (!prepareLastState)
            _currentState = null;
        yield return Wait.For(BlendTo(next));
    }

    IEnumerable<Wait> BlendTo(CameraStateBase next)
    {
        Choose(next);
        _switching = true;
        var (from, fromFov) = (camera.Transform.Pose, camera.FieldOfView);
        for (var timer = 0f; timer < _switchDuration; timer += Clock.UnscaledDelta)
        {
            var t = timer / _switchDuration;
            _switchProgress = t * t * (3 - 2 * t);
            camera.Transform.Pose = Pose.Blend(from, new Pose(next.CameraPos, next.CameraRot), _switchProgress);
            camera.FieldOfView = Calc.Lerp(fromFov, next.CameraFov, _switchProgress);
            yield return Wait.NextFrame;
        }
        Arrive(next);
        _switching = false;
    }

    void JumpTo(CameraStateBase next)
    {
        LeaveFor(next);
        Choose(next);
        camera.Transform.Pose = new Pose(next.CameraPos, next.CameraRot);
        camera.FieldOfView = next.CameraFov;
        Arrive(next);
    }

    void StartIn(CameraStateBase state)
    {
        state.Prepare(null);
        _currentState = _newState = state;
        ActiveCurrent();
    }

    void LeaveFor(CameraStateBase next)
    {
        if (_currentState != next)
            DeactiveCurrent();
    }

    void Choose(CameraStateBase next)
    {
        _newState = next;
        next.Prepare(_currentState);
    }

    void Arrive(CameraStateBase state)
    {
        _currentState = state;
        ActiveCurrent();
        OnStateChanged.Invoke();
    }
}
