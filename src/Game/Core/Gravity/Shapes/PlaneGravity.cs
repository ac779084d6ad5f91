namespace MyGame;

/// <summary>A flat rectangle that pulls what is above it down, or in a fixed direction of the world.</summary>
public sealed class PlaneGravity : GravitySource, IRevertableBehaviour<RevertVectorState>
{
    public float fallOffDistance;
    public float maxFallOffDistance;

    /// <summary>Zero pulls toward the plane.</summary>
    public Vector3 worldGravityDirection;

    /// <summary>The extent along the plane's own x and z.</summary>
    public Vector2 boundary = Vector2.One;

    public override Vector3 GetGravityAtPos(Vector3 position)
    {
        var local = LocalOffset(position);
        if (local.Y < 0 || MathF.Abs(local.X) > boundary.X / 2 || MathF.Abs(local.Z) > boundary.Y / 2)
            return Vector3.Zero;
        var direction = worldGravityDirection.IsNearZero ? -Transform.Up : worldGravityDirection.Normalized;
        return direction * gravity * FallOff(local.Y, fallOffDistance, maxFallOffDistance);
    }

    public void ClearWorldGravityDirection()
    {
        this.RecordForRollback();
        worldGravityDirection = Vector3.Zero;
    }

    public RevertVectorState GetRecordState() => new() { vector = worldGravityDirection };

    public void RestoreState(RevertVectorState state) => worldGravityDirection = state.vector;

    protected override void Validate() => maxFallOffDistance = MathF.Max(maxFallOffDistance, fallOffDistance);

    protected override void GravityGizmosPreview()
    {
        DrawBox(Raised(maxFallOffDistance / 2), new Vector3(boundary.X, maxFallOffDistance, boundary.Y), FallOffColor);
        DrawBox(Raised(fallOffDistance / 2), new Vector3(boundary.X, fallOffDistance, boundary.Y), FullStrengthColor);
    }
}
