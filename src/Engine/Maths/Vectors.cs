namespace Tumblecat.Engine.Maths;

/// <summary>Vector helpers for left-handed axes: x right, y up, z forward.</summary>
public static class Vectors
{
    const float ShortestLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>
        /// The unit vector of axis 0, 1 or 2. Build vectors from it: setting their parts by a variable index has given
        /// wrong results once the runtime optimised the code.
        /// </summary>
        public static Vector3 Axis(int index) => index == 0 ? Vector3.UnitX : index == 1 ? Vector3.UnitY : Vector3.UnitZ;

        /// <summary>Too short to have a direction.</summary>
        public bool IsNearZero => vector.LengthSquared() < ShortestLength * ShortestLength;

        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestLength ? vector / length : Vector3.Zero;

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 AnyPerpendicular =>
            Vector3.Cross(MathF.Abs(vector.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, vector).Normalized;

        /// <summary>The part that lies along an axis of any length.</summary>
        public Vector3 Along(Vector3 axis)
        {
            var unit = axis.Normalized;
            return unit * Vector3.Dot(vector, unit);
        }

        /// <summary>The part that lies in the plane with this normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        /// <summary>Turned into the plane with this normal, keeping its length; zero if it stands upright on it.</summary>
        public Vector3 TurnedOnto(Vector3 normal) => vector.OnPlane(normal).Normalized * vector.Length();

        public Vector3 LimitedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            return distance == 0 || distance <= maxStep ? target : current + (target - current) / distance * maxStep;
        }

        /// <summary>The angle between two directions, 0..180; 0 when either has none.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            from.IsNearZero || to.IsNearZero
                ? 0
                : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Calc.ToDegrees;

        /// <summary>
        /// The angle between two directions, positive when the turn is clockwise seen from the tip of the axis.
        /// </summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        /// <summary>Turns a direction toward another by at most an angle; it takes the other's length at once.</summary>
        public static Vector3 TurnTowards(Vector3 current, Vector3 target, float maxDegrees)
        {
            if (Vector3.Angle(current, target) <= maxDegrees)
                return target;
            var turn = Quaternion.TurnTowards(Quaternion.Identity, Quaternion.FromTo(current, target), maxDegrees);
            return turn * current.Normalized * target.Length();
        }

        /// <summary>Turns the direction and blends the length by a share clamped to 0..1.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            if (from.IsNearZero || to.IsNearZero)
                return Vector3.Lerp(from, to, Calc.Clamp01(t));
            var turn = Quaternion.Blend(Quaternion.Identity, Quaternion.FromTo(from, to), t);
            return turn * from.Normalized * Calc.Lerp(from.Length(), to.Length(), t);
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestLength ? vector / length : Vector2.Zero;

        public Vector2 LimitedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;
    }
}
