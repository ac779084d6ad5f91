namespace Tumblecat.Desktop.Graphics;

/// <summary>A camera as it stands in this frame.</summary>
internal readonly struct Viewpoint
{
    /// <summary>Stretches depth from 0..1, as the numerics library makes it, to OpenGL's -1..1.</summary>
    static readonly Matrix4x4 ToClipDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    readonly Frustum frustum;

    public Viewpoint(Camera camera)
    {
        Pose = camera.Transform.Pose;
        var angle = Math.Clamp(camera.FieldOfView, 1, 179) * Calc.ToRadians;
        ViewProjection = Matrix4x4.CreateTranslation(-Pose.Position) * Matrix4x4.CreateFromQuaternion(Pose.Rotation.Inverted)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, Display.Aspect, camera.Near, camera.Far) * ToClipDepth;
        frustum = new Frustum(ViewProjection);
    }

    public Pose Pose { get; }
    public Matrix4x4 ViewProjection { get; }

    public bool Sees(Bounds box) => frustum.Touches(box);

    public float DistanceTo(Bounds box) => Vector3.Distance(box.ClosestPoint(Pose.Position), Pose.Position);
}
