namespace Tumblecat.Engine;

/// <summary>The surface that the game is shown on. Screen points are pixels from its bottom left corner.</summary>
public static class Display
{
    public static int Width { get; private set; }
    public static int Height { get; private set; }
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The size at which the game wants its 3D picture rendered. The window and the interface keep theirs.</summary>
    public static (int Width, int Height)? RequestedResolution { get; set; }

    /// <summary>Frames a second that the window should not exceed; 0 for no cap.</summary>
    public static int FrameRateTarget { get; set; }

    public static bool KeepAwake { get; set; }

    public static GraphicsQuality Quality { get; set; }

    /// <summary>The size of the 3D picture: the display's shape, within both its size and the requested resolution.</summary>
    public static (int Width, int Height) PictureSize
    {
        get
        {
            if (RequestedResolution is not var (width, height) || width >= Width && height >= Height)
                return (Width, Height);
            var scale = MathF.Min((float)width / Width, (float)height / Height);
            return (Math.Max((int)MathF.Round(Width * scale), 1), Math.Max((int)MathF.Round(Height * scale), 1));
        }
    }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    internal static void Reset()
    {
        Resize(1280, 720);
        (RequestedResolution, FrameRateTarget, KeepAwake, Quality) = (null, 0, false, GraphicsQuality.High);
    }
}
