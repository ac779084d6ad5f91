namespace Tumblecat.Engine.Ui;

/// <summary>Frosted glass: shows the blurred 3D picture behind it, multiplied by its colour.</summary>
public sealed class BlurredImage : Graphic
{
    /// <summary>Its shape; without one, a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    public BlurSource? Source { get; set; }

    /// <summary>What it shows while no source is running.</summary>
    public Color PlainColor { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Source is { IsRunning: true })
            painter.DrawBackdrop(Source.Texture, Sprite, Rect.Area, Color);
        else
            painter.Draw(Sprite, Rect.Area, PlainColor);
    }
}
