/*
 * Holds a colour as four floats that are not clamped on the way in, so tinting or shading can
 * leave 0 to 1; packing to bytes clamps them.
 */
namespace Tumblecat.Engine.Maths;

/// <summary>A colour as it is shown (sRGB) and its opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Cyan => new(0, 1, 1);
    public static Color Yellow => new(1, 1, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four bytes, red first in memory.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// Undoes Packed to within rounding; the top byte needs no mask, as an unsigned shift fills
    /// with zeros.
    /// </summary>
    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    /// <summary>
    /// Opacity is mixed like the other channels, so halfway from White to Clear is grey at half
    /// opacity: 0.5 in all four.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.Rgba, to.Rgba, Calc.Clamp01(t));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above, as opaque as before.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 128, not 127. Clamping first keeps
    /// a channel from spilling into its neighbour's bits.
    /// </summary>
    static uint Byte(float channel) => (uint)(Calc.Clamp01(channel) * 255 + 0.5f);
}
