namespace Tumblecat.Engine.Rendering;

/// <summary>A point on the middle line of a strip that turns its face to the camera.</summary>
internal readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
