/*
 * Keeps the arrow on the ball and turns it towards the target in each late frame. TraceTreasure
 * sets the target and grows the arrow into view; Hide clears the target and switches it off, as
 * does the signal of a throw.
 */
namespace MyGame;

/// <summary>The hint that sits on the resting ball and points along the ground towards a treasure.</summary>
public sealed class TreasureArrow : Component
{
    const float AppearSeconds = 0.5f;

    public MeshRenderer arrowMesh = null!;
    public float rotateSpeed = 60;
    public Ease showEase = Ease.OutBounce;

    /// <summary>The colour that the arrow glows in.</summary>
    public Color normalColor;

    Transform? _target;
    Vector3 _direction, _up;

    public void TraceTreasure(HiddenTreasure treasure)
    {
        _target = treasure.Transform;
        SceneObject.SetActive(true);
        // Ends an earlier growth first, so that two tweens do not drive the scale together.
        Transform.KillTweens();
        Transform.TweenScale(Vector3.One, AppearSeconds).From(Vector3.Zero).Eased(showEase);
        ResetGlow();
    }

    public void Hide()
    {
        _target = null;
        SceneObject.SetActive(false);
        ResetGlow();
    }

    protected override void OnCreate() => SignalMgr.Instance.Subscribe<bool>(EGameEvent.PlayerShoot, OnPlayerShoot);

    protected override void OnDestroy() => SignalMgr.Instance.Unsubscribe<bool>(EGameEvent.PlayerShoot, OnPlayerShoot);

    protected override void OnLateFrame()
    {
        if (!_target.IsAlive())
            return;
        var ball = LevelManager.Instance.BallInstance;
        Transform.Position = ball.Transform.Position;
        _up = ball.DesiredUpAxis;
        // Drops the height difference: with up (0, 1, 0), an offset of (3, 2, 4) becomes (3, 0,
        // 4).
        _direction = (_target.Position - Transform.Position).OnPlane(_up);

        // The tilt to the ball's up axis is applied at once; only the remaining turn is blended.
        var upright = Quaternion.FromTo(Transform.Up, _up) * Transform.Rotation;
        Transform.Rotation = Quaternion.Blend(upright, Quaternion.Facing(_direction, _up), rotateSpeed * Clock.Delta);
    }

    void OnPlayerShoot(bool guideShoot) => Hide();

    void ResetGlow() => arrowMesh.OwnMaterial.Emission = normalColor;
}
