namespace Tumblecat.Engine.Ui;

/// <summary>A corner of a quad of interface. Its colour is packed and, like the atlas, multiplied by its opacity.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 Texel, uint Color);
