namespace Tumblecat.Engine.Ui;

/// <summary>
/// Shows a text. Parts of it take another colour between <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>.
/// </summary>
public sealed class Label : Graphic
{
    const float Tolerance = 0.5f;
    const float ShrinkStep = 0.96f;

    readonly TextLayout layout = new();
    (string Text, Font Font, float Limit) read;
    (Vector2 Room, float Size, float MinSize, float LineHeight, bool Wraps)? fitted;
    float naturalWidth, shownSize;

    public string Text { get; set => field = value ?? ""; } = "";
    public Font Font { get; set; } = Font.Regular;
    public float FontSize { get; set; } = 36;

    /// <summary>Above 0, a text that does not fit its rectangle shrinks, down to this size.</summary>
    public float MinFontSize { get; set; }

    /// <summary>From one line to the next, in ems.</summary>
    public float LineHeight { get; set; } = 1.3f;

    /// <summary>Where in the rectangle the text gathers; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>Whether the rectangle becomes as wide as the text, up to <see cref="MaxWidth"/>.</summary>
    public bool FitsWidth { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the rectangle becomes as high as the text.</summary>
    public bool FitsHeight { get; set; }

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; }
    public Vector2 ShadowOffset { get; set; }
    public Color ShadowColor { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Fit().shownSize;

    public int LineCount => Fit().layout.Lines.Count;

    /// <summary>Whether the text sticks out of its rectangle even at its smallest.</summary>
    public bool IsClipped => !Fit().FitsIn(Room);

    public bool HasMissingGlyph => Fit().layout.Letters.Exists(letter => letter.Glyph.IsMissing);

    /// <summary>The part of the object's own space that the text takes up.</summary>
    public Rect TextArea
    {
        get
        {
            var size = new Vector2(Fit().layout.Width, layout.Lines.Count * LineHeight) * shownSize;
            var corner = Rect.Area.At(Alignment) - size * Alignment;
            return new Rect(corner, corner + size);
        }
    }

    Vector2 Room => FitsHeight ? Rect.Extent with { Y = float.PositiveInfinity } : Rect.Extent;

    protected internal override void Measure(Axis axis)
    {
        if (axis == Axis.Horizontal && FitsWidth)
            Rect.Size = Rect.Size with { X = MathF.Min(Read().naturalWidth * FontSize, MaxWidth) };
        else if (axis == Axis.Vertical && FitsHeight)
            Rect.Size = Rect.Size with { Y = Math.Max(LineCount, 1) * LineHeight * (Wraps ? shownSize : FontSize) };
    }

    protected override void Draw(Painter painter)
    {
        if (ShadowColor.A > 0)
            DrawLines(painter, ShadowOffset, OutlineWidth, ShadowColor);
        if (OutlineWidth > 0)
            DrawLines(painter, default, OutlineWidth, OutlineColor);
        DrawLines(painter, default, 0, null);
    }

    void DrawLines(Painter painter, Vector2 offset, float outline, Color? backing)
    {
        var area = TextArea;
        var baseline = area.Max.Y - (LineHeight + Font.CapHeight) / 2 * shownSize;
        foreach (var line in layout.Lines)
        {
            var pen = offset + new Vector2(area.Min.X + (area.Width - line.Width * shownSize) * Alignment.X, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = layout.Letters[i];
                var color = (backing ?? letter.Color) is { } own ? own.WithAlpha(own.A * Alpha) : Color;
                painter.Draw(letter.Glyph, pen, shownSize, outline, color);
                pen.X += letter.Glyph.Advance * shownSize;
            }
            baseline -= LineHeight * shownSize;
        }
    }

    Label Read()
    {
        var wanted = (Text, Font, Limit: Wraps ? MaxWidth / FontSize : float.PositiveInfinity);
        if (read == wanted)
            return this;
        (read, fitted) = (wanted, null);
        layout.Read(Text, Font);
        layout.Break(wanted.Limit);
        naturalWidth = layout.Width;
        return this;
    }

    Label Fit()
    {
        var wanted = (Room, FontSize, MinFontSize, LineHeight, Wraps);
        if (Read().fitted == wanted)
            return this;
        fitted = wanted;
        for (shownSize = FontSize; ; shownSize = MathF.Max(shownSize * ShrinkStep, MinFontSize))
        {
            layout.Break(Wraps ? (wanted.Room.X + Tolerance) / shownSize : float.PositiveInfinity);
            if (MinFontSize <= 0 || shownSize <= MinFontSize || FitsIn(wanted.Room))
                return this;
        }
    }

    bool FitsIn(Vector2 room) => layout.Lines.Count == 0
        || (layout.Width * shownSize <= room.X + Tolerance
            && ((layout.Lines.Count - 1) * LineHeight + 1) * shownSize <= room.Y + Tolerance);
}
