namespace Tumblecat.Engine.Rendering;

/// <summary>A picture that the renderer draws and keeps, for the interface to show. It has the shape of the display.</summary>
public sealed class RenderTexture : IAsset;
