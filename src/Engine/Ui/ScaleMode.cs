namespace Tumblecat.Engine.Ui;

/// <summary>How a canvas follows the size of the screen.</summary>
public enum ScaleMode
{
    /// <summary>As large as still shows the whole reference size.</summary>
    Fit,

    Constant,

    /// <summary>With the screen's width, its height or a blend of the two.</summary>
    Match,
}
