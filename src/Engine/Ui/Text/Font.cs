using SkiaSharp;

namespace Tumblecat.Engine.Ui;

/// <summary>A typeface of the packaged folder, read when it is first used. Its measures are in ems.</summary>
public sealed class Font(string name, Font? fallback = null) : IAsset
{
    /// <summary>How high a capital letter stands. Lines are centred on their capitals.</summary>
    internal const float CapHeight = 0.714f;

    const float MeasuringSize = 256;

    readonly Dictionary<char, Glyph> glyphs = [];

    public static Font Icons { get; } = new("fa-solid-900");
    public static Font Regular { get; } = new("OpenSans-SemiBold", Icons);
    public static Font Bold { get; } = new("OpenSans-ExtraBold", Icons);

    /// <summary>That of its file, without the extension.</summary>
    public string Name => name;

    SKTypeface Typeface => field ??= SKTypeface.FromFile(Path.Combine(Host.Current.PackagedFolder, "Fonts", $"{Name}.ttf"))
        ?? throw new FatalException($"The font {Name} cannot be read.");

    public static Font? Named(string name) => Array.Find([Regular, Bold, Icons], font => font.Name == name);

    public bool Has(char sign) => !GlyphOf(sign).IsMissing;

    public SKFont AtSize(float size) => new(Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true };

    internal Glyph GlyphOf(char sign)
    {
        if (glyphs.TryGetValue(sign, out var glyph))
            return glyph;
        using var font = AtSize(MeasuringSize);
        var index = font.GetGlyph(sign);
        return glyphs[sign] = index == 0 && fallback is not null && fallback.Has(sign)
            ? fallback.GlyphOf(sign)
            : new Glyph(this, index, font.MeasureText([index]) / MeasuringSize);
    }
}
