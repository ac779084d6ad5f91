namespace Tumblecat.Engine.Ui;

/// <summary>Shows a sprite, or without one a plain rectangle, tinted and perhaps only in part.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Calc.Clamp01(value); } = 1;

    protected override void Draw(Painter painter)
    {
        var area = Rect.Area;
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (FillAmount >= 1)
            painter.Draw(Sprite, area, Color);
        else if (FillMode == FillMode.Radial)
            DrawSector(painter, area);
        else
            DrawBetween(painter, area, area.At(new Vector2(FillAmount)), FillEdge, FillEdge);
    }

    Vector2 FillEdge => FillMode == FillMode.Horizontal ? -Vector2.UnitX : -Vector2.UnitY;

    void DrawSector(Painter painter, Rect area)
    {
        // Two cuts leave at most a half, so a larger sector is the right half and the rest.
        var isLarge = FillAmount > 0.5f;
        if (isLarge)
            DrawBetween(painter, area, area.Center, Vector2.UnitX, Vector2.UnitX);
        var behindHand = new Vector2(-Calc.Cos(360 * FillAmount), Calc.Sin(360 * FillAmount));
        DrawBetween(painter, area, area.Center, isLarge ? -Vector2.UnitX : Vector2.UnitX, behindHand);
    }

    void DrawBetween(Painter painter, Rect area, Vector2 point, Vector2 firstInward, Vector2 secondInward)
    {
        var saved = painter.Save();
        painter.Cut(point, firstInward);
        painter.Cut(point, secondInward);
        painter.Draw(Sprite, area, Color);
        painter.Restore(saved);
    }
}
