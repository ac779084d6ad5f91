namespace Tumblecat.Engine.Maths;

/// <summary>Critically damped smoothing: a value closes on its target in about the smooth time, without overshoot.</summary>
public static class Smoothing
{
    const float ShortestSmoothTime = 1e-4f;

    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var omega = 2 / MathF.Max(smoothTime, ShortestSmoothTime);
        var x = omega * deltaTime;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var gap = current - target;
        var drift = (velocity + omega * gap) * deltaTime;
        var remaining = (gap + drift) * decay;

        var overshot = Vector3.Dot(gap, remaining) < 0;
        velocity = overshot ? Vector3.Zero : (velocity - omega * drift) * decay;
        return overshot ? target : target + remaining;
    }

    public static float Damp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = Damp(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref speed, smoothTime, deltaTime);
        velocity = speed.X;
        return next.X;
    }

    /// <summary>Smooths an angle the shorter way round.</summary>
    public static float DampAngle(float current, float target, ref float velocity, float smoothTime, float deltaTime) =>
        Damp(current, current + Calc.DeltaAngle(current, target), ref velocity, smoothTime, deltaTime);

    /// <summary>One step that starts from rest, for callers that keep no velocity.</summary>
    public static Vector3 DampFromRest(Vector3 current, Vector3 target, float smoothTime, float deltaTime)
    {
        var velocity = Vector3.Zero;
        return Damp(current, target, ref velocity, smoothTime, deltaTime);
    }
}
