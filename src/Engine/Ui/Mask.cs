namespace Tumblecat.Engine.Ui;

/// <summary>Cuts off whatever of its tree lies outside its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Widget
{
    protected internal override void Affect(Painter painter) => painter.ClipTo(Rect.Area);

    protected internal override bool Admits(Vector2 screenPoint) => Rect.Contains(screenPoint);
}
