namespace Tumblecat.Engine.Ui;

/// <summary>A direction on a canvas.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
