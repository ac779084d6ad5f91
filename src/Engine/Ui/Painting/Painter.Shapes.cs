/*
 * Turns sprites and glyphs into textured quads. Each Draw finds its picture in the batch's atlas
 * at the size in pixels it needs, after snapping to whole pixels where the object is on the grid.
 * Quad then transforms the corners, clips them by the cuts and adds the result to the batch. The
 * matrix, scale, colouring and cuts must already be those of the node being painted.
 */
namespace Tumblecat.Engine.Ui;

public sealed partial class Painter
{
    /// <summary>A sprite that would be larger, in pixels, is painted this large and stretched.</summary>
    const float LargestSprite = 1400;

    /// <summary>The pixels in the middle of a sliced sprite that are stretched.</summary>
    const float Seam = 2;

    /// <summary>The places within a pixel at which a glyph is painted, which keeps small text evenly spaced.</summary>
    const float PenSteps = 3;

    static readonly Sprite Solid = new RoundedSprite(0);

    /// <summary>
    /// Whether the object is neither turned nor scaled on the screen, so that atlas pixels can land on screen pixels.
    /// </summary>
    bool IsOnGrid => !inWorld && MathF.Abs(matrix.M11 - scale) + MathF.Abs(matrix.M22 - scale) + MathF.Abs(matrix.M12) < 1e-4f;

    Vector2 Origin => matrix.Translation.AsVector2();

    /// <summary>Draws a sprite, or without one a plain rectangle.</summary>
    public void Draw(Sprite? sprite, Rect area, Color color)
    {
        var pixels = Vector2.Max(Vector2.Round(area.Size * scale), Vector2.One);
        if (IsOnGrid)
        {
            // Rounds the corner to a whole screen pixel: at scale 1 with the origin at 0, a centre
            // of 10.3 and 5 pixels give 7.8, so the area runs from 8 to 13.
            var corner = (Vector2.Round(Origin + area.Center * scale - pixels / 2) - Origin) / scale;
            area = new Rect(corner, corner + pixels / scale);
        }

        // The plain rectangle uses only the middle 2 by 2 of a 4 by 4 white entry, so sampling
        // stays off its edge.
        if (sprite is null)
            Quad(area, batch.Atlas.Find(Solid, new Vector2(4), 0, 1).Grown(-1), color);
        else if (sprite.Border(area.Size) is { } border)
            DrawSliced(sprite, area, pixels, MathF.Ceiling(border * scale), color);
        else
            DrawWhole(sprite, area, pixels, color);
    }

    internal void DrawBackdrop(RenderTexture picture, Sprite? shape, Rect area, Color color)
    {
        // Quad passes this on with each quad, so it is set for this one call only.
        backdrop = picture;
        Draw(shape, area, color);
        backdrop = null;
    }

    internal void Draw(Glyph glyph, Vector2 pen, float size, float outline, Color color)
    {
        var shift = 0f;
        if (IsOnGrid)
        {
            // Splits the pen into a whole pixel and a third: 10.4 rounds to 31 thirds, which is
            // pixel 10 and a shift of 1/3. A glyph thus needs at most three entries per size and
            // outline.
            var exact = Origin + pen * scale;
            var x = MathF.Round(exact.X * PenSteps);
            shift = (x - MathF.Floor(x / PenSteps) * PenSteps) / PenSteps;
            pen = (new Vector2(MathF.Floor(x / PenSteps), MathF.Round(exact.Y)) - Origin) / scale;
        }
        var (slot, corner) = batch.Atlas.Find(glyph, size * scale, outline * scale, shift);
        // The slot is empty for a glyph without a shape, such as a space, or when the atlas is
        // full.
        if (slot != default)
            Quad(new Rect(pen + corner / scale, pen + (corner + slot.Size) / scale), slot, color);
    }

    void DrawWhole(Sprite sprite, Rect area, Vector2 pixels, Color color)
    {
        // A sprite 2800 pixels wide is painted at half size, its bleed included, and stretched.
        // The slot then loses half a texel all round to keep sampling off the gutter.
        var reduction = MathF.Min(1, LargestSprite / MathF.Max(pixels.X, pixels.Y));
        var fineness = scale * reduction;
        var margin = MathF.Ceiling(sprite.Bleed * fineness);
        var slot = batch.Atlas.Find(sprite, Vector2.Max(Vector2.Round(pixels * reduction), Vector2.One), margin, fineness);
        Quad(area.Grown(margin / fineness), reduction < 1 ? slot.Grown(-0.5f) : slot, color);
    }

    void DrawSliced(Sprite sprite, Rect area, Vector2 pixels, float border, Color color)
    {
        // With a border of 10, a sprite of 200 by 15 pixels is painted 22 by 15 and sliced only
        // across.
        var painted = Vector2.Min(pixels, new Vector2(2 * border + Seam));
        var margin = MathF.Ceiling(sprite.Bleed * scale);
        var slot = batch.Atlas.Find(sprite, painted, margin, scale);
        area = area.Grown(margin / scale);

        // Capped at half the slot, so that the inner lines never cross on a small sprite.
        var edge = Vector2.Min(new Vector2(border + margin), slot.Size / 2);
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + edge / scale, area.Max - edge / scale, area.Max];
        ReadOnlySpan<Vector2> texels = [slot.Min, slot.Min + edge, slot.Max - edge, slot.Max];
        // A side that is painted at its full length needs no slicing.
        var (across, up) = (painted.X < pixels.X ? 1 : 3, painted.Y < pixels.Y ? 1 : 3);
        for (var y = 0; y < 3; y += up)
        {
            for (var x = 0; x < 3; x += across)
                Quad(Cell(places, x, y, across, up), Cell(texels, x, 3 - y - up, across, up), color);
        }
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y, int across, int up) =>
        new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + across].X, lines[y + up].Y));

    /// <param name="texels">A part of the atlas, whose rows run downwards.</param>
    void Quad(Rect area, Rect texels, Color color)
    {
        var packed = Pack(color);
        // Cutting a convex polygon by a line adds at most one corner, hence one more place for
        // each cut.
        Span<UiVertex> corners = stackalloc UiVertex[4 + cuts.Count];
        Span<UiVertex> spare = stackalloc UiVertex[4 + cuts.Count];
        ReadOnlySpan<Vector2> round = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];
        for (var i = 0; i < 4; i++)
        {
            var position = Vector3.Transform(new Vector3(area.At(round[i]), 0), matrix);
            // Texels are taken in reverse order, bottom left from top left, because atlas rows run
            // downwards.
            corners[i] = new UiVertex(position, texels.At(round[3 - i]), packed);
        }

        var count = 4;
        foreach (var cut in cuts)
        {
            count = Clip(corners[..count], cut, spare);
            spare[..count].CopyTo(corners);
        }
        // Fans the polygon out from its first corner in quads. Five corners give 0 1 2 3 and 0 3 4
        // 4, the last one repeated; fewer than three give nothing.
        for (var i = 1; i + 1 < count; i += 2)
            batch.Add(space, backdrop, corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, count - 1)]);
    }

    uint Pack(Color own)
    {
        // The wash changes the hue but keeps the graphic's own opacity; only the tint can fade it.
        // The result is then multiplied by its alpha, as the atlas pixels are.
        var shown = Color.Lerp(own, wash.WithAlpha(own.A), wash.A) * tint;
        var rgb = Vector3.Min(shown.Rgb, Vector3.One) * shown.A;
        return new Color(rgb.X, rgb.Y, rgb.Z, shown.A).Packed;
    }

    static int Clip(ReadOnlySpan<UiVertex> polygon, Plane cut, Span<UiVertex> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromSide, toSide) = (Plane.DotCoordinate(cut, from.Position), Plane.DotCoordinate(cut, to.Position));
            if (fromSide >= 0 && count < kept.Length)
                kept[count++] = from;
            if (fromSide * toSide < 0 && count < kept.Length)
            {
                // The share of the edge before the crossing: distances of 3 and -1 give 0.75.
                var t = fromSide / (fromSide - toSide);
                var position = Vector3.Lerp(from.Position, to.Position, t);
                kept[count++] = new UiVertex(position, Vector2.Lerp(from.Texel, to.Texel, t), from.Color);
            }
        }
        return count;
    }
}
