namespace Tumblecat.Desktop;

/// <summary>What one frame in the window cost.</summary>
/// <param name="GameSeconds">Input and the game's own work.</param>
/// <param name="DrawSeconds">Drawing and showing the picture.</param>
/// <param name="GraphicsObjects">How many meshes and textures of the game the graphics card holds.</param>
public readonly record struct FrameReport(double GameSeconds, double DrawSeconds, int GraphicsObjects);
