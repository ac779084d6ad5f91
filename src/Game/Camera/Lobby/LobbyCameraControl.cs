/*
 * Moves the rig each frame in a fixed order: position, zoom, the check against the face's borders,
 * then the check whether the focused node was left. The first two follow _target if there is one,
 * and otherwise use up what the gesture handlers put into _movement and _zoomSpeed. Crossing a
 * border starts a glide to the neighbour's node, or pulls the rig back if there is none to go to.
 * While a glide runs, _switchingFace holds off the whole step until Land clears it.
 */
namespace MyGame;

/// <summary>
/// The rig that carries the camera over the level map: it follows a node, or the player pans and zooms it, and it glides
/// from face to face. Its first child is the pivot, whose height is the zoom.
/// </summary>
public sealed partial class LobbyCameraControl : Component
{
    /// <summary>
    /// Compared with the last pan deltas, which are 0 once a pan has ended: 0 is below 0.01 and
    /// passes for the top and right edges, but not for the other two.
    /// </summary>
    public const float DRAG_SWITCH_THRESHOLD = 0.01f;

    /// <summary>How far the player may pan and zoom out before the focused node counts as left.</summary>
    const float FocusRadius = 1, FocusZoomSlack = 0.5f;

    /// <summary>In frames.</summary>
    public float followSmoothTime = 20;

    public float miniumZoomDistance = 5;
    public float focusZoomDistance = 7;
    public float maximumZoomDistance = 10;
    public float focusZoomSpeed = 10;
    public LobbyFace initFace = null!;
    public float switchDuration = 1;
    public TouchParameter touchParameter = null!;

    /// <summary>Called once when the player moves the view away from the focused node.</summary>
    public Action? TargetLoseFocusHandle;

    LobbyFace _curLobbyFace = null!;
    Vector3 _movement, _lastValidPosition;
    bool _switchingFace, _draged;
    float _zoomSpeed;
    Transform _cameraPivot = null!;
    /// <summary>
    /// _target is what the rig follows, and a pan or pinch drops it; _focusTarget stays until the
    /// view has moved far enough away.
    /// </summary>
    Transform? _target, _focusTarget;

    public Transform CachTrans => Transform;
    public LobbyFace CurLobbyFace => _curLobbyFace;
    public Vector3 Up => _curLobbyFace.Up;
    public Vector3 Right => _curLobbyFace.Right;

    public void FocusLevelItem(SelectLevelItem item)
    {
        if (item.lobbyFace is { } face && face != _curLobbyFace)
            FocusToFaceLevelItem(face, item, instant: false);
        FocusTarget(item.Transform);
    }

    public void FocusLevelItemInstant(SelectLevelItem item)
    {
        FocusToFaceLevelItem(item.lobbyFace ?? _curLobbyFace, item, instant: true);
        FocusTarget(item.Transform);
    }

    public void FocusTarget(Transform target) => (_target, _focusTarget, _draged) = (target, target, false);

    public void FocusToFaceLevelItem(LobbyFace face, SelectLevelItem item, bool instant)
    {
        _curLobbyFace = face;
        // An older glide must stop first, or its tweens and its landing would work against the new
        // goal.
        StopSequences();
        CachTrans.KillTweens();
        var goal = new Pose(item.Transform.Position, face.Transform.Rotation);
        if (instant)
            Land(goal);
        else
            Run(Glide(goal));
    }

    protected override void OnCreate()
    {
        (_lastValidPosition, _cameraPivot, _curLobbyFace) = (CachTrans.Position, CachTrans.Children[0], initFace);
        CreateGestures();
    }

    protected override void OnFrame()
    {
        if (_switchingFace)
            return;
        Move();
        Zoom();
        KeepOnFace();
        CheckFocus();
    }

    IEnumerable<Wait> Glide(Pose goal)
    {
        _switchingFace = true;
        CachTrans.TweenPosition(goal.Position, switchDuration);
        CachTrans.TweenRotation(goal.Rotation, switchDuration);
        yield return Wait.Seconds(switchDuration);
        Land(goal);
    }

    /// <summary>
    /// Clearing _movement keeps an old pan from carrying on over the new face. The flag is cleared
    /// for an instant jump too, as that may have cut a glide short.
    /// </summary>
    void Land(Pose goal) =>
        (CachTrans.Pose, _lastValidPosition, _movement, _switchingFace) = (goal, goal.Position, default, false);

    void Move()
    {
        // _movement is a step per frame. The smoothing time is counted in frames: 20 at 0.02
        // seconds each give 0.4 seconds.
        CachTrans.Position = _target is null
            ? CachTrans.Position + _movement
            : Smoothing.DampFromRest(CachTrans.Position, _target.Position, followSmoothTime * Clock.Delta, Clock.Delta);
        _movement = Smoothing.DampFromRest(_movement, Vector3.Zero, touchParameter.panDeaccelerate, Clock.Delta);
    }

    void Zoom()
    {
        var offset = _target is null
            ? _cameraPivot.LocalPosition - Vector3.Up * Restraint.ZoomStep(ref _zoomSpeed)
            : Restraint.Pull(_cameraPivot.LocalPosition, Vector3.Up * focusZoomDistance, focusZoomSpeed);
        _cameraPivot.LocalPosition =
            touchParameter.InZoomRange(offset, offset.Normalized, miniumZoomDistance, maximumZoomDistance, ref _zoomSpeed);
    }

    void KeepOnFace()
    {
        // The side stays None in a restricted area within the boundary, so such a point is pulled
        // back and not taken to another face.
        var (position, side) = (CachTrans.Position, BoxArea.EBoxBoundary.None);
        if (_curLobbyFace.IsInValidPosition(ref position, _lastValidPosition, ref side))
            _lastValidPosition = position;
        else if (FaceBeyond(side) is { } next && next.GetConnectFaceLevelItem(_curLobbyFace) is { } landing)
            FocusToFaceLevelItem(next, landing, instant: false);
        else
            CachTrans.Position = touchParameter.PulledBack(position, _lastValidPosition);
    }

    /// <summary>A drift is enough to cross the top or the right edge; the other two take a drag.</summary>
    LobbyFace? FaceBeyond(BoxArea.EBoxBoundary side) => side switch
    {
        BoxArea.EBoxBoundary.Up when _curLobbyFace.upThrough && _panMoveY < DRAG_SWITCH_THRESHOLD => _curLobbyFace.upFace,
        BoxArea.EBoxBoundary.Right when _curLobbyFace.rightThrough && _panMoveX < DRAG_SWITCH_THRESHOLD =>
            _curLobbyFace.rightFace,
        BoxArea.EBoxBoundary.Bottom when _curLobbyFace.bottomThrough && _panMoveY > DRAG_SWITCH_THRESHOLD =>
            _curLobbyFace.bottomFace,
        BoxArea.EBoxBoundary.Left when _curLobbyFace.leftThrough && _panMoveX > DRAG_SWITCH_THRESHOLD => _curLobbyFace.leftFace,
        _ => null,
    };

    void CheckFocus()
    {
        // Without a drag the rig may still be on its way to the node, which must not count as
        // leaving it.
        if (_focusTarget is null || !_draged)
            return;
        var away = (CachTrans.Position - _focusTarget.Position).OnPlane(_curLobbyFace.PlaneNormal).Length();
        // With the focus at 7, a zoom distance above 7.5 loses the node; zooming in never does so
        // by itself.
        if (away <= FocusRadius && _cameraPivot.LocalPosition.Length() - focusZoomDistance <= FocusZoomSlack)
            return;
        // Cleared before the call, so a handler can focus another node without losing it again.
        _focusTarget = null;
        TargetLoseFocusHandle?.Invoke();
    }
}
