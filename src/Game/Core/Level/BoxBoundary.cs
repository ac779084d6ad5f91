namespace MyGame;

/// <summary>A box round its object, turned with it but never scaled. Its faces count as inside.</summary>
public sealed class BoxBoundary : Boundary
{
    public Vector3 boxSize = new(10);

    float _halfX, _halfY, _halfZ;

    public override bool WithinBoundary(Vector3 position)
    {
        var offset = Vector3.Abs(Transform.ToLocalDirection(position - Transform.Position));
        return offset.X <= _halfX && offset.Y <= _halfY && offset.Z <= _halfZ;
    }

    protected override void OnCreate() => (_halfX, _halfY, _halfZ) = (boxSize.X / 2, boxSize.Y / 2, boxSize.Z / 2);

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = new Color(1, 0, 0);
        Gizmos.Matrix = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
        Gizmos.WireBox(Vector3.Zero, boxSize);
    }
}
