namespace Tumblecat.Engine.Input;

/// <summary>How far a gesture has come.</summary>
public enum GestureState
{
    Idle,
    Began,
    Executing,

    /// <summary>Let go or called off; the phase of its touches says which.</summary>
    Ended,
}
