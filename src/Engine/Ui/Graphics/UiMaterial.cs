namespace Tumblecat.Engine.Ui;

/// <summary>How a graphic that stands in the world meets the 3D picture.</summary>
public sealed record UiMaterial(DepthTest DepthTest) : IAsset
{
    public static UiMaterial Standard { get; } = new(DepthTest.LessOrEqual);
}
