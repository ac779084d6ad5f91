namespace Tumblecat.Engine.Ui;

/// <summary>Fades a tree of interface as a whole, and can put it out of use or out of the pointer's way.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls below are dimmed and do nothing, but still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the whole tree.</summary>
    public bool BlocksPointer { get; set; } = true;

    protected internal override void Affect(Painter painter) => painter.Fade(Alpha);

    protected internal override bool Admits(Vector2 screenPoint) => BlocksPointer;
}
