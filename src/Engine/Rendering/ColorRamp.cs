namespace Tumblecat.Engine.Rendering;

/// <summary>A colour that runs through evenly spaced keys as a share goes from 0 to 1.</summary>
public sealed class ColorRamp(params Color[] keys) : IAsset
{
    public static ColorRamp White { get; } = new(Color.White);

    /// <summary>Opaque at first, fading away over the second half.</summary>
    public static ColorRamp FadeOut { get; } = new(Color.White, Color.White, Color.White.WithAlpha(0));

    public Color At(float share)
    {
        var place = Calc.Clamp01(share) * (keys.Length - 1);
        return Color.Lerp(keys[(int)place], keys[(int)MathF.Ceiling(place)], place % 1);
    }
}
