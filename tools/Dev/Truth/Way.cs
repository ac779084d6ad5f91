namespace Tumblecat.Dev.Truth;

/// <summary>When the mouse lets go of the stick, after it has glided to the aim.</summary>
public enum Way
{
    /// <summary>After keeping still for a moment, as a careful player does.</summary>
    Held,

    /// <summary>In the same frame as the last move.</summary>
    Quick,

    /// <summary>A frame or two after the last move.</summary>
    Late,
}
