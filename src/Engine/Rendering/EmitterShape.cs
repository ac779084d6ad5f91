namespace Tumblecat.Engine.Rendering;

/// <summary>Where particles start and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>From within a ball, outward.</summary>
    Sphere,

    /// <summary>From a level disc, up to the spread angle away from the local up.</summary>
    Cone,

    /// <summary>From a level circle, leaning outward from the local up by the spread angle.</summary>
    Ring,
}
