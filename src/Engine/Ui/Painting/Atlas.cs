using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblecat.Engine.Ui;

/// <summary>
/// One picture that holds every sprite and glyph at the sizes in pixels at which they have been shown. Its pixels are kept
/// by whoever draws it: here is only the layout, and what has been painted and not yet taken.
/// </summary>
public sealed class Atlas : IDisposable
{
    const int FirstSide = 1536, SideStep = 512, LargestSide = 4096;

    /// <summary>Clear pixels round each entry, so that smooth sampling picks up nothing of its neighbours.</summary>
    const int Gutter = 1;

    const int ShelfStep = 8;

    readonly Dictionary<(Sprite, Vector2 Pixels, float Scale), Rect> sprites = [];
    readonly Dictionary<(Glyph, float Size, float Outline, float Shift), (Rect, Vector2)> glyphs = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    readonly List<AtlasPatch> patches = [];

    public int Side { get; private set; } = FirstSide;

    /// <summary>What has been painted since <see cref="DropPatches"/>.</summary>
    public ReadOnlySpan<AtlasPatch> Patches => CollectionsMarshal.AsSpan(patches);

    /// <summary>Whether something found no room since the atlas was last emptied.</summary>
    internal bool IsFull { get; private set; }

    internal bool CanGrow => Side < LargestSide;

    public void DropPatches()
    {
        foreach (var patch in patches)
            patch.Dispose();
        patches.Clear();
    }

    public void Dispose() => DropPatches();

    internal void Empty(bool grow)
    {
        sprites.Clear();
        glyphs.Clear();
        shelves.Clear();
        DropPatches();
        IsFull = false;
        Side += grow ? SideStep : 0;
    }

    /// <summary>Where a sprite lies, painted at a size in pixels with a margin of whole pixels round it.</summary>
    internal Rect Find(Sprite sprite, Vector2 pixels, float margin, float scale)
    {
        if (sprites.TryGetValue((sprite, pixels, scale), out var slot))
            return slot;
        slot = Reserve(pixels + new Vector2(2 * margin));
        using var sheet = Begin(slot);
        if (sheet is not null)
        {
            sheet.Translate(margin, margin);
            sheet.Scale(scale);
            sprite.Paint(sheet, pixels / scale);
        }
        return sprites[(sprite, pixels, scale)] = slot;
    }

    /// <summary>Where a glyph lies, and the way from the pen to its bottom left corner, all in pixels.</summary>
    /// <param name="shift">The share of a pixel by which the pen stands to the right of a whole one.</param>
    internal (Rect Slot, Vector2 Corner) Find(Glyph glyph, float size, float outline, float shift)
    {
        if (!glyphs.TryGetValue((glyph, size, outline, shift), out var entry))
            glyphs[(glyph, size, outline, shift)] = entry = Paint(glyph, size, outline, shift);
        return entry;
    }

    (Rect, Vector2) Paint(Glyph glyph, float size, float outline, float shift)
    {
        using var font = glyph.Font.AtSize(size);
        using var shape = font.GetGlyphPath(glyph.Index);
        if (shape is null || shape.IsEmpty)
            return default;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, outline + 1, outline), outwards: true);
        var slot = Reserve(new Vector2(bounds.Width, bounds.Height));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        (paint.Style, paint.StrokeWidth) = (outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * outline);
        using var sheet = Begin(slot);
        if (sheet is not null)
        {
            sheet.Translate(shift - bounds.Left, -bounds.Top);
            sheet.DrawPath(shape, paint);
        }
        return (slot, new Vector2(bounds.Left, -bounds.Bottom));
    }

    Rect Reserve(Vector2 size)
    {
        var width = (int)size.X + 2 * Gutter;
        var height = ((int)size.Y + 2 * Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= Side);
        if (index < 0)
        {
            var free = shelves is [.., var last] ? last.Top + last.Height : 0;
            IsFull |= free + height > Side || width > Side;
            if (IsFull)
                return default;
            index = shelves.Count;
            shelves.Add((free, height, 0));
        }
        var (top, shelfHeight, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + width);
        var corner = new Vector2(used + Gutter, top + Gutter);
        return new Rect(corner, corner + size);
    }

    /// <summary>Adds a clear patch over a slot and its gutter, and gives a canvas that paints in the slot alone.</summary>
    SKCanvas? Begin(Rect slot)
    {
        if (slot == default)
            return null;
        var patch = new AtlasPatch(slot.Grown(Gutter));
        patches.Add(patch);

        var canvas = new SKCanvas(patch.Bitmap);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        canvas.ClipRect(SKRect.Create(slot.Width, slot.Height));
        return canvas;
    }
}
