using System.Globalization;

namespace Tumblecat.Engine.Ui;

/// <summary>A text as letters and lines. Lengths are in ems, so that one reading serves every font size.</summary>
internal sealed class TextLayout
{
    const string ColorStart = "<color=#", ColorEnd = "</color>";
    const int ColorDigits = 6;
    const float BalancingPrecision = 0.25f;

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>That of the longest line.</summary>
    public float Width { get; private set; }

    public void Read(ReadOnlySpan<char> text, Font font)
    {
        Letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            var tagLength = ReadTag(text, ref color);
            if (tagLength == 0)
                Letters.Add(new Letter(text[0], font.GlyphOf(text[0] == '\n' ? ' ' : text[0]), color));
            text = text[Math.Max(tagLength, 1)..];
        }
    }

    /// <summary>
    /// Breaks at spaces into as few lines as fit, of about equal length. A word longer than the limit breaks after a slash,
    /// as a folder's path can, or else sticks out.
    /// </summary>
    public void Break(float limit)
    {
        Fill(limit);
        if (Lines.Count < 2 || float.IsInfinity(limit))
            return;
        var (count, tooNarrow, wideEnough) = (Lines.Count, 0f, limit);
        while (wideEnough - tooNarrow > BalancingPrecision)
        {
            var tried = (tooNarrow + wideEnough) / 2;
            Fill(tried);
            (tooNarrow, wideEnough) = Lines.Count > count ? (tried, wideEnough) : (tooNarrow, tried);
        }
        Fill(wideEnough);
    }

    void Fill(float limit)
    {
        Lines.Clear();
        Width = 0;
        for (var start = 0; start < Letters.Count; start = NextStart(Lines[^1]))
        {
            Lines.Add(LineFrom(start, limit));
            Width = MathF.Max(Width, Lines[^1].Width);
        }
    }

    static int ReadTag(ReadOnlySpan<char> text, ref Color? color)
    {
        if (text.StartsWith(ColorEnd))
        {
            color = null;
            return ColorEnd.Length;
        }
        if (!text.StartsWith(ColorStart) || text.IndexOf('>') != ColorStart.Length + ColorDigits
            || !int.TryParse(text.Slice(ColorStart.Length, ColorDigits), NumberStyles.HexNumber, null, out var rgb))
            return 0;
        color = Color.Hex(rgb);
        return ColorStart.Length + ColorDigits + 1;
    }

    Line LineFrom(int start, float limit)
    {
        Line? atLastSpace = null, afterLastSlash = null;
        var (end, width) = (start, 0f);
        for (; end < Letters.Count && Letters[end].Sign != '\n'; end++)
        {
            if (Letters[end].Sign == ' ')
                atLastSpace = new Line(start, end, width);
            width += Letters[end].Glyph.Advance;
            if (width > limit && (atLastSpace ?? afterLastSlash) is { } line)
                return line;
            if (Letters[end].Sign is '/' or '\\')
                afterLastSlash = new Line(start, end + 1, width);
        }
        return new Line(start, end, width);
    }

    /// <summary>The space or the line break that ends a line is left out; the slash that ends one is kept on it.</summary>
    int NextStart(Line line) => line.End < Letters.Count && Letters[line.End].Sign is ' ' or '\n' ? line.End + 1 : line.End;

    public readonly record struct Letter(char Sign, Glyph Glyph, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
