namespace Tumblecat.Engine.Ui;

/// <summary>Quads of a batch that follow one another and can be drawn in one go.</summary>
public readonly record struct UiRun(UiSpace Space, int FirstQuad, int QuadCount);
