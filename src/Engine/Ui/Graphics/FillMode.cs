namespace Tumblecat.Engine.Ui;

/// <summary>The way in which an image is uncovered as its fill amount grows.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
