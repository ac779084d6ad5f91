namespace Tumblecat.Engine.Physics;

/// <summary>A velocity with a spin in radians a second, or a change of the two.</summary>
internal record struct Motion(Vector3 Linear, Vector3 Angular)
{
    public Vector3 Linear = Linear, Angular = Angular;

    public static Motion operator +(Motion a, Motion b) => new(a.Linear + b.Linear, a.Angular + b.Angular);

    public static Motion operator *(Motion motion, float factor) => new(motion.Linear * factor, motion.Angular * factor);

    /// <summary>The motion that leads from one pose to another in a second.</summary>
    public static Motion Between(Pose from, Pose to)
    {
        var turn = to.Rotation * from.Rotation.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        return new Motion(
            to.Position - from.Position, axis.Normalized * (Quaternion.Angle(from.Rotation, to.Rotation) * Calc.ToRadians));
    }

    public readonly bool IsWithin(float linear, float angular) =>
        Linear.LengthSquared() <= linear * linear && Angular.LengthSquared() <= angular * angular;
}
