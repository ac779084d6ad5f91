namespace Tumblecat.Engine.Input;

/// <summary>What a pointer just did.</summary>
public enum PointerPhase
{
    Pressed,
    Moved,
    Released,
    Cancelled,
}
