namespace Tumblecat.Engine.Physics;

/// <summary>What a push on a body stands for.</summary>
public enum ForceMode
{
    /// <summary>Acts for the length of the next step; a heavier body yields less.</summary>
    Force,

    /// <summary>Acts for the length of the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A blow; a heavier body yields less.</summary>
    Impulse,

    /// <summary>A blow, whatever the mass.</summary>
    VelocityChange,
}
