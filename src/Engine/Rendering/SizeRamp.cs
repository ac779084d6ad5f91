namespace Tumblecat.Engine.Rendering;

/// <summary>A scale factor that runs through evenly spaced keys as a share goes from 0 to 1.</summary>
public sealed class SizeRamp(params float[] keys) : IAsset
{
    public static SizeRamp Steady { get; } = new(1);
    public static SizeRamp Shrink { get; } = new(1, 0.9f, 0.6f, 0);

    /// <summary>Swells quickly, then dwindles to nothing.</summary>
    public static SizeRamp Pop { get; } = new(0.3f, 1, 1, 0.9f, 0.7f, 0.4f, 0);

    public float At(float share)
    {
        var place = Calc.Clamp01(share) * (keys.Length - 1);
        return Calc.Lerp(keys[(int)place], keys[(int)MathF.Ceiling(place)], place % 1);
    }
}
