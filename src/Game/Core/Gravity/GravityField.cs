namespace MyGame;

/// <summary>What gravity sources and gravity areas share: a strength, and the answers that follow from a formula.</summary>
public abstract class GravityField : Component, IGravity
{
    public bool gizmosPreview = true;

    /// <summary>The full strength, in units a second squared.</summary>
    public float gravity = 10;

    public abstract Vector3 GetGravityAtPos(Vector3 position);

    public virtual bool GetGravityAtPos(Vector3 position, ref Vector3 gravity)
    {
        gravity = GetGravityAtPos(position);
        return !gravity.IsNearZero;
    }

    public virtual bool GetGravityAtPos(Vector3 position, ref Vector3 gravity, ref Vector3 up)
    {
        if (!GetGravityAtPos(position, ref gravity))
            return false;
        up = -gravity.Normalized;
        return true;
    }

    protected static void DrawBox(Pose pose, Vector3 size, Color color)
    {
        (Gizmos.Matrix, Gizmos.Color) = (pose.Matrix, color);
        Gizmos.WireBox(Vector3.Zero, size);
        Gizmos.Matrix = Matrix4x4.Identity;
    }

    protected override void OnDrawGizmos()
    {
        if (gizmosPreview)
            GravityGizmosPreview();
    }

    protected abstract void GravityGizmosPreview();
}
