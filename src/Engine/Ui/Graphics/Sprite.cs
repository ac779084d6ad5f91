using SkiaSharp;

namespace Tumblecat.Engine.Ui;

/// <summary>
/// A picture that is painted afresh for each size in pixels at which it is shown, and so is sharp at all of them.
/// </summary>
public abstract record Sprite : IAsset
{
    /// <summary>For the sprites that tables refer to.</summary>
    public string Name { get; init; } = "";

    /// <summary>How far it reaches beyond its rectangle, in canvas units: room for a shadow.</summary>
    public virtual float Bleed => 0;

    /// <summary>For a sliced sprite, how far from the edges it stops changing, so that its middle can be stretched.</summary>
    public virtual float? Border(Vector2 size) => null;

    /// <summary>Paints it in canvas units from the top left corner, y down.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);
}
