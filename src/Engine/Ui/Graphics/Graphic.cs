/*
 * Base of widgets that draw: Paint skips a fully transparent graphic or one without a material,
 * then has the painter take up the material before Draw, so a subclass only has to supply shapes.
 */
namespace Tumblecat.Engine.Ui;

/// <summary>A widget that can be seen.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool BlocksPointer { get; set; }

    public UiMaterial? Material { get; set; } = UiMaterial.Standard;

    protected internal override bool StopsPointer => BlocksPointer;

    protected internal sealed override void Paint(Painter painter)
    {
        if (Alpha <= 0 || Material is null)
            return;
        painter.Use(Material);
        Draw(painter);
    }

    protected abstract void Draw(Painter painter);
}
