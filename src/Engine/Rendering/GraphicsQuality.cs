namespace Tumblecat.Engine.Rendering;

/// <summary>How much work the 3D picture may take: finer shadows and smoother edges with every step.</summary>
public enum GraphicsQuality
{
    Low,
    Medium,
    High,
    Ultra,
}
