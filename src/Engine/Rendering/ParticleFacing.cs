namespace Tumblecat.Engine.Rendering;

/// <summary>How a particle's mesh is turned.</summary>
public enum ParticleFacing
{
    /// <summary>At random, spinning about an axis of its own.</summary>
    Tumbling,

    /// <summary>Its xy plane to the camera, spinning in the picture.</summary>
    Camera,

    /// <summary>Its z axis along its flight.</summary>
    Flight,

    /// <summary>As the emitter was, spinning about its up.</summary>
    Emitter,
}
