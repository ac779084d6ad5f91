namespace Tumblecat.Content.Tutorials;

/// <summary>What a tutorial's picture shows the mouse doing.</summary>
public enum MouseAction
{
    LeftDrag,
    RightDrag,
    Wheel,
    Pull,
    LetGo,
}
