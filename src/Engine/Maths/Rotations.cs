namespace Tumblecat.Engine.Maths;

/// <summary>
/// Rotation helpers. <c>a * b</c> turns by b first, then by a; <c>rotation * vector</c> turns a vector.
/// Euler angles are applied about z, then x, then y.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
                var pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are the same turn: it all goes to the yaw.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : (MathF.Atan2(-right.Z, right.X), 0);
                return new Vector3(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
            }
        }

        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Calc.ToRadians, x * Calc.ToRadians, z * Calc.ToRadians);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        /// <summary>A turn about an axis of any length, clockwise seen from its tip; no turn for a zero axis.</summary>
        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.IsNearZero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Calc.ToRadians);

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            return Quaternion.About(axis.IsNearZero ? from.AnyPerpendicular : axis, Vector3.Angle(from, to));
        }

        /// <summary>The rotation that faces a direction, with its up as near to the given one as can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x.IsNearZero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        /// <summary>The angle of the shortest turn between two rotations, 0..180.</summary>
        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = to * from.Inverted;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Calc.ToDegrees;
        }

        /// <summary>Along the shortest spherical path, by a share clamped to 0..1.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Calc.Clamp01(t)));

        public static Quaternion TurnTowards(Quaternion current, Quaternion target, float maxDegrees)
        {
            var angle = Quaternion.Angle(current, target);
            return angle <= maxDegrees || angle == 0 ? target : Quaternion.Blend(current, target, maxDegrees / angle);
        }
    }

    static float PositiveDegrees(float radians)
    {
        var degrees = radians * Calc.ToDegrees;
        // A rounding error just below zero reads as 0, not as a full turn.
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
