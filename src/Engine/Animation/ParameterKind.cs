namespace Tumblecat.Engine.Animation;

/// <summary>What an animator's parameter holds.</summary>
public enum ParameterKind
{
    Float = 1,
    Int = 3,
    Bool = 4,

    /// <summary>Stays set until a transition uses it up.</summary>
    Trigger = 9,
}
