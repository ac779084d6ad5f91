/*
 * Catches an arriving ball at shootTrans and, while the level's ball is held here and the aiming
 * display is showing, points shootTrans along the aim each frame. The ball's own manualProjector
 * decides whether this cannon is active, so no flag is kept here.
 */
namespace MyGame;

/// <summary>A cannon that catches the ball, and turns with the aim of the next throw.</summary>
public sealed class ManualProjector : Component, IManualProjector
{
    public float maxUpAngle = 60;
    public float maxShootSpeed = 10;

    /// <summary>Where the ball is held.</summary>
    public Transform shootTrans = null!;

    public Vector3 UpAxis => Transform.Up;

    /// <summary>The level's ball is in this cannon.</summary>
    public bool Activated => LevelManager.Existing?.playerBall.manualProjector == this;

    public Vector3 PreparePosition => shootTrans.Position;
    public Quaternion PrepareRotation => shootTrans.Rotation;

    float IManualProjector.MaxShootSpeed => maxShootSpeed;
    float IManualProjector.MaxUpAngle => maxUpAngle;

    protected override void OnTriggerBegin(Collider other)
    {
        if (Pad.Arrival(other) is not PlayerBall ball)
            return;
        ball.ApplyManualProjector(this);
        ball.Transform.Position = PreparePosition;
        ball.ForceStop();
    }

    protected override void OnFrame()
    {
        if (!Activated || LevelManager.Instance is not { operationUI: { Showing: true } aim, playerBall: var ball })
            return;
        // With no aim yet, the barrel's present heading is used, flattened so that the raise is
        // measured from level.
        var heading = aim.ShootDirection.IsNearZero ? shootTrans.Forward.OnPlane(UpAxis).Normalized : aim.ShootDirection;
        var trunnion = Vector3.Cross(heading, UpAxis).Normalized;
        // Turning about this sideways axis lifts the heading toward UpAxis: a ratio of 0.5 with a
        // limit of 60 raises it 30 degrees.
        var raised = Quaternion.About(trunnion, aim.UpRatio * ball.CurrentMaxUpAngle) * heading;
        shootTrans.Rotation = Quaternion.Facing(raised, Vector3.Cross(trunnion, raised));
    }
}
