namespace Tumblecat.Engine.Ui;

/// <summary>Quads of a batch that follow one another and can be drawn in one go.</summary>
/// <param name="Backdrop">A picture of the whole screen by which they are multiplied, if any.</param>
public readonly record struct UiRun(UiSpace Space, RenderTexture? Backdrop, int FirstQuad, int QuadCount);
