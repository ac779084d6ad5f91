using System.Drawing;
using GameFramework.Common.UI;
using Tumblecat.Content.Screens;

namespace Tumblecat.Desktop;

/// <summary>
/// Where the window opens, and how large: in 16:9, as large as it is meant to be where the screen has room for that, and
/// smaller where it has less, but never so small that the interface's smallest text can no longer be read.
/// </summary>
/// <remarks>
/// Sizes are in the screen's units. Where these are pixels, a dense screen gives its windows more of them, which is
/// what the scale says.
/// </remarks>
public static class WindowFit
{
    const int Wide = 16, High = 9;

    /// <summary>The window's size on a screen of ordinary density that has room for it.</summary>
    public static readonly (int Width, int Height) Meant = (1280, 720);

    /// <summary>What the title bar that the system puts above a window takes, on a screen of ordinary density.</summary>
    public const int TitleBar = 48;

    /// <summary>The size below which the interface's smallest text is fewer pixels high than can be read.</summary>
    public static readonly (int Width, int Height) Least =
        Shaped((int)MathF.Ceiling(CanvasScreenAutoFix.DEPEND_W * Look.ReadablePixels / Look.SmallSize));

    /// <param name="usable">The part of the screen that windows may take: all of it but the system's own bars.</param>
    /// <param name="scale">How many of the screen's units the system gives what takes one on an ordinary screen.</param>
    /// <returns>The inside of the window, without its title bar.</returns>
    public static Rectangle Place(Rectangle usable, float scale)
    {
        var room = BelowTitleBar(usable, scale);
        var meant = (int)(Meant.Width * MathF.Max(scale, 1));
        var (width, height) = Shaped(Math.Max(Math.Min(Within(room), meant), Smallest(usable, scale).Width));
        return new Rectangle(Centred(room.X, room.Width, width), Centred(room.Y, room.Height, height), width, height);
    }

    /// <summary>
    /// The least size, made denser with the screen; it gives way only to a screen that could not show it whole, title bar
    /// and all, since a window cut off is worse than one whose smallest text is small.
    /// </summary>
    public static (int Width, int Height) Smallest(Rectangle usable, float scale) =>
        Shaped(Math.Min((int)(Least.Width * MathF.Max(scale, 1)), Within(BelowTitleBar(usable, scale))));

    static Rectangle BelowTitleBar(Rectangle usable, float scale)
    {
        var titleBar = Math.Min((int)(TitleBar * MathF.Max(scale, 1)), usable.Height);
        return usable with { Y = usable.Y + titleBar, Height = usable.Height - titleBar };
    }

    /// <summary>The width of the largest 16:9 rectangle that fits the room.</summary>
    static int Within(Rectangle room) => Math.Max(Math.Min(room.Width, room.Height * Wide / High), 1);

    static (int Width, int Height) Shaped(int width) => (width, Math.Max(width * High / Wide, 1));

    /// <summary>In the middle of the room.</summary>
    static int Centred(int start, int length, int size) => start + Math.Max((length - size) / 2, 0);
}
