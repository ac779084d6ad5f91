namespace Tumblecat.Engine.Navigation;

/// <summary>A point of an outline or a triangle in the plane.</summary>
public readonly record struct Corner(double X, double Y);
