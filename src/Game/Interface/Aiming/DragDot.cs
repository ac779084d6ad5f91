using Qorn.Common.Utility;

namespace MyGame;

/// <summary>The handle of the slingshot: the stick pulls it away from the ball, and the throw goes the opposite way.</summary>
public sealed class DragDot : Component
{
    /// <summary>Where along the dotted line its waist lies, and how wide that is at no pull and at a full one.</summary>
    const float WaistAt = 0.45f, SlackWaist = 0.6f, TautWaist = 0.2f;

    public LineRenderer? indicatorLine, indicatorShadowLine;
    public LineRenderer dotLine = null!;
    public int dotLineResolution = 10;
    public Vector2 dotLineSpeedRange = new(-0.1f, -0.35f);

    /// <summary>The smooth time in frames: the lower, the more closely the handle follows the stick.</summary>
    public float dotMoveSpeed = 10;

    [Authored(false)] public Action? OnAdjust;

    readonly Subscriptions _signals = new();
    float _range = 7;
    Vector3 _destPosition;
    UVCoordsOffset? _uvCoordsOffset;

    public Vector3 ShootDirection => (Center - Transform.Position).Normalized;
    public float Strength => Calc.Clamp01(Vector3.Distance(Center, Transform.Position) / _range);

    /// <summary>The normal of the ground under the ball.</summary>
    public Vector3 PlaneNormal => -Transform.Parent!.Forward;

    static float ControlSign => Preferences.ReverseControl ? -1 : 1;

    Vector3 Center => Transform.Parent!.Position;

    /// <summary>The way along the ground that leads up the screen.</summary>
    Vector3 ScreenUp => (CameraControl.Existing?.CurrentState?.ViewUp ?? Vector3.Zero).OnPlane(PlaneNormal).Normalized;

    public void SetRange(float range) => _range = range;

    public void Reset()
    {
        Transform.LocalPosition = Vector3.Zero;
        dotLine.InWorldSpace = false;
        dotLine.Points.Clear();
        dotLine.Points.AddRange(Enumerable.Repeat(Vector3.Zero, dotLineResolution));
    }

    public void SetHandlePosition(Vector3 shootDirection, float strength) =>
        Transform.Position = Center - shootDirection * (_range * strength);

    public void DisplayShootParam(ShootParam shootParam)
    {
        Reset();
        _range = shootParam.StrengthRange;
        SetHandlePosition(shootParam.GetWorldShootDirection(), shootParam.Strength);
    }

    /// <summary>Where the stick has to be, in the present view, to aim such a throw.</summary>
    public Vector2 StickAmountFor(Vector3 shootDirection, float strength)
    {
        var angle = Vector3.SignedAngle(ScreenUp, -shootDirection, PlaneNormal);
        return new Vector2(Calc.Sin(angle), Calc.Cos(angle)) * (strength * ControlSign);
    }

    protected override void OnCreate()
    {
        Reset();
        indicatorLine?.SceneObject.SetActive(false);
        indicatorShadowLine?.SceneObject.SetActive(false);
        _uvCoordsOffset = dotLine.Find<UVCoordsOffset>();
    }

    protected override void OnEnable() => _signals.Add<Vector2>(EGameEvent.JoystickExecuted, FollowStick);

    protected override void OnDisable() => _signals.Clear();

    protected override void OnFrame()
    {
        for (var i = 0; i < dotLine.Points.Count; i++)
            dotLine.Points[i] = Transform.LocalPosition * Calc.InverseLerp(0, dotLineResolution - 1, i);
        dotLine.WidthAlong.MoveKey(1, WaistAt, Calc.Lerp(SlackWaist, TautWaist, Strength));
        _uvCoordsOffset?.speedX = Calc.Lerp(dotLineSpeedRange.X, dotLineSpeedRange.Y, Strength);
    }

    void FollowStick(Vector2 amount)
    {
        var turn = Quaternion.About(PlaneNormal, MathF.Atan2(amount.X, amount.Y) * Calc.ToDegrees);
        _destPosition = Center + turn * ScreenUp * (ControlSign * MathF.Min(amount.Length(), 1) * _range);
        Transform.Position = Smoothing.DampFromRest(Transform.Position, _destPosition, dotMoveSpeed * Clock.Delta, Clock.Delta);
        OnAdjust?.Invoke();
    }
}
