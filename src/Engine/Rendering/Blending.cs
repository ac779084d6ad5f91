namespace Tumblecat.Engine.Rendering;

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Translucent,
    Additive,
}
