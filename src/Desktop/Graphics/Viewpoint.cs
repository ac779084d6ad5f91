/*
 * Freezes a camera's pose, its world-to-clip matrix and five culling planes at construction, so
 * later changes to the camera don't reach it. `Sees` tests boxes against those planes, and the
 * distance methods measure from the same pose.
 */
namespace Tumblecat.Desktop.Graphics;

/// <summary>A camera as it stands in this frame.</summary>
internal readonly struct Viewpoint
{
    /// <summary>Stretches depth from 0..1, as the numerics library makes it, to OpenGL's -1..1.</summary>
    static readonly Matrix4x4 ToClipDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    readonly Vector4 left, right, bottom, top, far;

    public Viewpoint(Camera camera)
    {
        Pose = camera.Transform.Pose;
        // The perspective method throws unless the angle lies strictly between 0 and 180 degrees.
        var angle = Math.Clamp(camera.FieldOfView, 1, 179) * Calc.ToRadians;
        ViewProjection = Matrix4x4.CreateTranslation(-Pose.Position) * Matrix4x4.CreateFromQuaternion(Pose.Rotation.Inverted)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, Display.Aspect, camera.Near, camera.Far) * ToClipDepth;
        // Transposing exposes the matrix's columns. Clip space demands -w <= x <= w, so w + x >= 0
        // is the left plane, and so on.
        var clip = Matrix4x4.Transpose(ViewProjection);
        (left, right, bottom, top, far) = (clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.W - clip.Z);
    }

    public Pose Pose { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>
    /// Boxes behind the near plane aren't tested for it, and one near a corner may pass though out
    /// of view.
    /// </summary>
    public bool Sees(Bounds box) =>
        Reaches(box, left) && Reaches(box, right) && Reaches(box, bottom) && Reaches(box, top) && Reaches(box, far);

    public float DistanceTo(Bounds box) => Vector3.Distance(box.ClosestPoint(Pose.Position), Pose.Position);

    /// <summary>
    /// Reaches the farthest corner: an offset of 3 with half size 1 counts as 4 on that axis.
    /// </summary>
    public float DistanceToFarSide(Bounds box) => (Vector3.Abs(box.Center - Pose.Position) + box.HalfSize).Length();

    static bool Reaches(Bounds box, Vector4 plane) => box.ReachAlong(plane.AsVector3()) + plane.W >= 0;
}
