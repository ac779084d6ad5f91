namespace Tumblecat.Engine.Rendering;

/// <summary>How a surface takes the light.</summary>
public enum Shading
{
    /// <summary>Two bands of light, cast shadows, a rim and haze.</summary>
    Toon,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>Toon light with drifting ripples and glints.</summary>
    Water,
}
