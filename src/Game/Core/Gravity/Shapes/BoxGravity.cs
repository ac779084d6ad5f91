namespace MyGame;

/// <summary>A box whose faces, edges and corners pull toward a smaller box inside it.</summary>
public sealed class BoxGravity : GravitySource
{
    /// <summary>Half the size of the outer box.</summary>
    public Vector3 boundaryDistance;

    /// <summary>How far the inner box lies within the outer. Ground rounded by this radius is level all the way round.</summary>
    public float shrinkDistance;

    /// <summary>Measured from the inner box.</summary>
    public float fallOffDistance, maxFallOffDistance;

    /// <summary>The faces that pull.</summary>
    public bool top = true, bottom = true, left = true, right = true, front = true, back = true;

    /// <summary>The edges over which bodies fly instead of snapping to the ground.</summary>
    public bool topRight, topFront, topLeft, topBack,
        rightFront, frontLeft, leftBack, backRight,
        bottomRight, bottomFront, bottomLeft, bottomBack;

    Vector3 InnerHalfSize => boundaryDistance - new Vector3(shrinkDistance);

    public override Vector3 GetGravityAtPos(Vector3 position) => GetGravityDataAtPos(position).gravity;

    public override GravitySourceData GetGravityDataAtPos(Vector3 position)
    {
        var local = LocalOffset(position);
        var beyond = Outside(local, boundaryDistance);
        if (OnPullingFaces(beyond) != beyond)
            return default;

        var outward = Outside(local, InnerHalfSize);
        var answer = new GravitySourceData { preventSnapGround = IsOverFreeEdge(outward) };
        outward = OnPullingFaces(outward);
        var distance = outward.Length();
        if (distance <= float.Epsilon || distance > maxFallOffDistance)
            return answer;

        answer.valid = true;
        var strength = gravity * FallOff(distance, fallOffDistance, maxFallOffDistance);
        answer.gravity = Transform.ToWorldDirection(-outward / distance * strength);
        answer.up = -answer.gravity.Normalized;
        return answer;
    }

    protected override void Validate() => maxFallOffDistance = MathF.Max(maxFallOffDistance, fallOffDistance);

    protected override void GravityGizmosPreview()
    {
        DrawBox(Transform.Pose, 2 * boundaryDistance, Color.Red);
        DrawBox(Transform.Pose, 2 * (InnerHalfSize + new Vector3(maxFallOffDistance)), FallOffColor);
        DrawBox(Transform.Pose, 2 * (InnerHalfSize + new Vector3(fallOffDistance)), FullStrengthColor);
    }

    /// <summary>How far a point sticks out of a box, on each axis.</summary>
    static Vector3 Outside(Vector3 local, Vector3 halfSize) => local - Vector3.Min(Vector3.Max(local, -halfSize), halfSize);

    Vector3 OnPullingFaces(Vector3 outward) => new(
        (outward.X > 0 ? right : left) ? outward.X : 0,
        (outward.Y > 0 ? top : bottom) ? outward.Y : 0,
        (outward.Z > 0 ? front : back) ? outward.Z : 0);

    bool IsOverFreeEdge(Vector3 outward)
    {
        var (isRight, isLeft, isFront, isBack) = (outward.X > 0, outward.X < 0, outward.Z > 0, outward.Z < 0);
        return (outward.Y > 0 && AnySide(topRight, topFront, topLeft, topBack))
            || (outward.Y < 0 && AnySide(bottomRight, bottomFront, bottomLeft, bottomBack))
            || (isFront && ((isRight && rightFront) || (isLeft && frontLeft)))
            || (isBack && ((isLeft && leftBack) || (isRight && backRight)));

        bool AnySide(bool atRight, bool atFront, bool atLeft, bool atBack) =>
            (isRight && atRight) || (isFront && atFront) || (isLeft && atLeft) || (isBack && atBack);
    }
}
