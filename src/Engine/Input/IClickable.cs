namespace Tumblecat.Engine.Input;

/// <summary>A component that hears the clicks on the colliders of its object and of those below it.</summary>
public interface IClickable
{
    void OnPointerClick();

    /// <summary>The mouse has come onto it, or has left it.</summary>
    void OnPointerHover(bool isOver) { }
}
