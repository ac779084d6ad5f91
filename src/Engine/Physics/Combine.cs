namespace Tumblecat.Engine.Physics;

/// <summary>How the values of two materials make one. Where they ask for different rules, the later one here is used.</summary>
public enum Combine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}
