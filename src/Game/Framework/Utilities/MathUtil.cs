namespace GameFramework.Common;

/// <summary>Projection on and off an axis, and the wrapping and smoothing of angles.</summary>
public static class MathUtil
{
    public static Vector3 SubtractVectorAxis(Vector3 vector, Vector3 axis) => vector - GetVectorAxis(vector, axis);

    public static Vector3 GetVectorAxis(Vector3 vector, Vector3 axis) =>
        Calc.Near(axis.LengthSquared(), 1) ? axis * Vector3.Dot(vector, axis) : vector.Along(axis);

    /// <summary>Wraps an angle into 0 up to, but not including, 360.</summary>
    public static float Clamp0360(float eulerAngles) => Calc.Wrap(eulerAngles, 360) % 360;

    /// <summary>Smooths each angle toward its target the shorter way round.</summary>
    public static Vector3 SmoothDampEuler(Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime) => new(
        Smoothing.DampAngle(current.X, target.X, ref currentVelocity.X, smoothTime, Clock.Delta),
        Smoothing.DampAngle(current.Y, target.Y, ref currentVelocity.Y, smoothTime, Clock.Delta),
        Smoothing.DampAngle(current.Z, target.Z, ref currentVelocity.Z, smoothTime, Clock.Delta));

    public static Quaternion SmoothDampQuaternion(
        Quaternion current, Quaternion target, ref Vector3 currentVelocity, float smoothTime) =>
        Quaternion.FromEuler(SmoothDampEuler(current.Euler, target.Euler, ref currentVelocity, smoothTime));
}
