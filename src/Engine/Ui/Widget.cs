namespace Tumblecat.Engine.Ui;

/// <summary>A component of the interface: it may take part in layout, in painting and in finding what a pointer is on.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => field ??= Get<UiRect>();

    /// <summary>Whether a pointer inside the rectangle goes no further.</summary>
    protected internal virtual bool StopsPointer => false;

    /// <summary>Sizes the rectangle to its content. Children go first, and all widths before any height.</summary>
    protected internal virtual void Measure(Axis axis) { }

    /// <summary>Places the children. Parents go first.</summary>
    protected internal virtual void Arrange(Axis axis) { }

    /// <summary>Changes how this object and all below it are painted.</summary>
    protected internal virtual void Affect(Painter painter) { }

    protected internal virtual void Paint(Painter painter) { }

    /// <summary>Whether a pointer at that place can reach this object and those below it.</summary>
    protected internal virtual bool Admits(Vector2 screenPoint) => true;
}
