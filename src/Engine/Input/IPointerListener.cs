namespace Tumblecat.Engine.Input;

/// <summary>Hears the pointers and wheel turns that the interface leaves alone or lets through.</summary>
public interface IPointerListener
{
    /// <summary>A pointer was pressed, moved, let go or called off. It is the same object all the way.</summary>
    void OnPointer(Pointer pointer);

    void OnWheel(float notches, Vector2 position);
}
