namespace GameFramework.Common.UI;

/// <summary>
/// Caps the size at which a large screen's 3D picture is rendered, and scales its canvas to the reference size.
/// </summary>
public sealed class CanvasScreenAutoFix : Component
{
    public const float DEPEND_W = 1920, DEPEND_H = 1080;

    const int DesignWidth = 640, DesignHeight = 960;

    public float scaleRatio = 1;

    /// <summary>The design resolution; left at 0 it is worked out from the screen.</summary>
    public int scaleWidth, scaleHeight;

    [Authored(false)] public CanvasScaler canvasScaler = null!;
    [Authored(false)] public float currentWidth, currentHeight;

    public void setDesignContentScale()
    {
        if (scaleWidth == 0 && scaleHeight == 0 && DesignSize() is var design && design.Width < Display.Width)
            (scaleWidth, scaleHeight) = design;
        if (scaleWidth > 0 && scaleHeight > 0)
        {
            scaleWidth += scaleWidth % 2;
            Display.RequestedResolution = (scaleWidth, scaleHeight);
        }
        Log.Info($"curren width {Display.Width} current height {Display.Height} scale width {scaleWidth} height {scaleHeight}");
    }

    public void CheckResizeCanvas()
    {
        if (Display.Width != currentWidth || Display.Height != currentHeight)
            ResizeCanvas();
    }

    public void ResizeCanvas()
    {
        (currentWidth, currentHeight) = (Display.Width, Display.Height);
        scaleRatio = MathF.Min(currentWidth / DEPEND_W, currentHeight / DEPEND_H);
        (canvasScaler.Mode, canvasScaler.Factor) = (ScaleMode.Constant, scaleRatio);
    }

    public void MatchScreenHeight() =>
        (canvasScaler.Mode, canvasScaler.ReferenceSize, canvasScaler.Match) = (ScaleMode.Match, new(DEPEND_W, DEPEND_H), 1);

    protected override void OnCreate()
    {
        canvasScaler = Get<CanvasScaler>();
        setDesignContentScale();
    }

    protected override void OnFrame() => CheckResizeCanvas();

    /// <summary>The smallest size of the screen's shape that holds the design.</summary>
    static (int Width, int Height) DesignSize() => Display.Width * DesignHeight > Display.Height * DesignWidth
        ? (Display.Width * DesignHeight / Display.Height, DesignHeight)
        : (DesignWidth, Display.Height * DesignWidth / Display.Width);
}
