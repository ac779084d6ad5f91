namespace Tumblecat.Desktop.Graphics;

/// <summary>The space that a projection shows, in the frame that it projects from.</summary>
internal readonly struct Frustum
{
    readonly Vector4 left, right, bottom, top, far;

    public Frustum(in Matrix4x4 toClip)
    {
        var clip = Matrix4x4.Transpose(toClip);
        (left, right, bottom, top, far) = (clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.W - clip.Z);
    }

    public bool Touches(Bounds box) =>
        Reaches(box, left) && Reaches(box, right) && Reaches(box, bottom) && Reaches(box, top) && Reaches(box, far);

    static bool Reaches(Bounds box, Vector4 plane) => box.ReachAlong(plane.AsVector3()) + plane.W >= 0;
}
