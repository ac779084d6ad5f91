namespace Tumblecat.Engine.Rendering;

/// <summary>While it runs, keeps a blurred copy of the picture of the camera on the same object, for frosted panels.</summary>
public sealed class BlurSource : Component
{
    public RenderTexture Texture { get; } = new();
}
