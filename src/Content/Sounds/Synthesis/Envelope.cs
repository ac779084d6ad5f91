namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>The loudness of a layer over time: it rises, holds and dies away. All in seconds.</summary>
internal readonly record struct Envelope(float Rise, float Hold, float Fall)
{
    public float Seconds => Rise + Hold + Fall;

    /// <summary>Something struck: there at once, and dying from then on.</summary>
    public static Envelope Hit(float fall) => new(0.002f, 0, fall);

    public static Envelope Swell(float rise, float fall) => new(rise, 0, fall);

    public static Envelope Held(float hold, float fall = 0.08f) => new(0.015f, hold, fall);

    public float At(float time)
    {
        if (time < Rise)
            return time / Rise * (time / Rise) * (3 - 2 * time / Rise);
        var left = Calc.Clamp01((Seconds - time) / Fall);
        return left * left * left;
    }
}
