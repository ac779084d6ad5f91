namespace Tumblecat.Engine.Rendering;

/// <summary>How much work the 3D picture may take: no shadows, hard ones, soft ones and smooth edges, a sheen.</summary>
public enum GraphicsQuality
{
    Low,
    Medium,
    High,
    Ultra,
}
