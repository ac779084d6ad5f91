namespace Tumblecat.Engine.Audio;

/// <summary>Turns the mix down just enough that no sample passes the ceiling, and slowly back up.</summary>
internal sealed class Limiter
{
    /// <summary>Leaves room for the overshoot of a device that converts to another rate.</summary>
    const float Ceiling = 0.85f;

    const float Recovery = 1 / (0.25f * Recording.Rate);

    float gain = 1;

    public Vector2 Limit(Vector2 frame)
    {
        gain += (1 - gain) * Recovery;
        var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        if (peak * gain > Ceiling)
            gain = Ceiling / peak;
        return frame * gain;
    }
}
