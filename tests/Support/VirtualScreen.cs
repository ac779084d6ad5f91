using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tumblecat.Tests.Support;

/// <summary>An X server that one test has to itself, with a real mouse and keyboard and pixels that can be read.</summary>
public sealed class VirtualScreen : IDisposable
{
    const string X11 = "libX11.so.6";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tumblecat-screen-");
    readonly Process server;

    /// <param name="height">By default, enough for the whole of a window of 1280 by 720 and the title bar above it.</param>
    public VirtualScreen(string options = "", int width = 1280, int height = 768)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has a virtual screen.");
        (Width, Height) = (width, height);
        var arguments = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -noreset -fbdir \"{folder}\" {options}";
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>What DISPLAY is set to for a program on this screen.</summary>
    public string Name { get; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The number of the game's window.</summary>
    public string Window => Do("search --onlyvisible --name ^Tumblecat$").Trim();

    /// <summary>Runs commands of xdotool, whose points count from the top left, and gives what it printed.</summary>
    public string Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return printed;
    }

    /// <summary>The colour at a screen point, which counts from the bottom left.</summary>
    public Color ColorAt(Vector2 point)
    {
        // The pixels end the server's dump file, blue first.
        using var dump = File.OpenHandle(folder.GetFiles()[0].FullName, share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[4];
        RandomAccess.Read(dump, pixel, RandomAccess.GetLength(dump) - ((int)point.Y * Width + Width - (int)point.X) * 4);
        return Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(pixel));
    }

    /// <summary>All that the screen shows. The server's dump ends in its pixels, from the top row down, blue first.</summary>
    public Picture Shot()
    {
        using var dump = File.OpenHandle(folder.GetFiles()[0].FullName, share: FileShare.ReadWrite);
        var pixels = new byte[Width * Height * 4];
        RandomAccess.Read(dump, pixels, RandomAccess.GetLength(dump) - pixels.Length);
        for (var index = 0; index < pixels.Length; index += 4)
            (pixels[index], pixels[index + 2], pixels[index + 3]) = (pixels[index + 2], pixels[index], 255);
        return new Picture(Width, Height, pixels);
    }

    /// <summary>Sends the message that a window manager sends for the close button, which xdotool cannot.</summary>
    public void CloseWindow()
    {
        const int clientMessage = 33, bitsPerItem = 32, eventLongs = 24;
        var (display, window) = (XOpenDisplay(Name), long.Parse(Window));
        long[] message =
        [
            clientMessage, 0, 0, 0, window, XInternAtom(display, "WM_PROTOCOLS", false), bitsPerItem,
            XInternAtom(display, "WM_DELETE_WINDOW", false),
        ];
        Array.Resize(ref message, eventLongs);
        Assert.NotEqual(0, XSendEvent(display, window, false, 0, message));
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked, not killed, so that it clears its socket away.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    static extern void XCloseDisplay(nint display);

    [DllImport(X11)]
    static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] message);
}
