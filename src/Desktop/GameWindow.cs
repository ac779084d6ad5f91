using System.Runtime.CompilerServices;
using SDL;
using Silk.NET.OpenGL;
using Tumblecat.Desktop.Graphics;
using static SDL.SDL3;

namespace Tumblecat.Desktop;

/// <summary>The window, its OpenGL context and the renderer that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly FrameRenderer renderer;
    readonly EventReader events;
    bool keepsAwake;

    /// <param name="isHidden">For taking pictures without showing anything.</param>
    /// <exception cref="FatalException">There is no display, or no usable OpenGL.</exception>
    public GameWindow(bool isHidden = false)
    {
        StartVideo();
        window = Create(isHidden);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var failure = new FatalException($"OpenGL 3.3 is not available: {SDL_GetError()}");
            Dispose();
            throw failure;
        }
        renderer = new FrameRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        events = new EventReader(window);
    }

    public bool ShowsGizmos { get => renderer.ShowsGizmos; set => renderer.ShowsGizmos = value; }

    /// <inheritdoc cref="FrameRenderer.LiveObjects"/>
    public int GraphicsObjects => renderer.LiveObjects;

    internal bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Draws the running game off screen, at the size of its <see cref="Display"/>.</summary>
    public Picture TakePicture() => renderer.DrawToPicture();

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The OpenGL bindings are one huge class, which another thread can load while this one opens the window.</summary>
    internal static void Preload() => Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(GL).TypeHandle));

    /// <inheritdoc cref="FrameRenderer.ForgetUnused"/>
    internal void ForgetUnused() => renderer.ForgetUnused();

    /// <inheritdoc cref="FrameRenderer.ReleaseMeshes"/>
    internal void ReleaseMeshes() => renderer.ReleaseMeshes();

    internal void WaitForRefresh(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    internal void ShowIcon() => WindowIcon.Apply(window);

    /// <summary>Hands the player's input and the window's size to the game. False once the window is asked to close.</summary>
    internal bool ReadEvents()
    {
        var staysOpen = events.Read();
        int width, height;
        if (!IsMinimized && SDL_GetWindowSizeInPixels(window, &width, &height))
            Display.Resize(width, height);
        if (keepsAwake != Display.KeepAwake)
            _ = (keepsAwake = Display.KeepAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        return staysOpen;
    }

    internal void Present()
    {
        renderer.DrawToWindow();
        SDL_GL_SwapWindow(window);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Launcher.Title);

        // Left to itself, SDL may fall back on a driver that shows nothing.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new FatalException($"There is no display to open a window on: {SDL_GetError()}");
    }

    static SDL_Window* Create(bool isHidden)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        // Where windows are measured in pixels, a dense screen needs more of them for a window of the same size.
        var screen = SDL_GetPrimaryDisplay();
        var scale = SDL_GetDisplayContentScale(screen);
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(screen, &usable))
        {
            var (width, height) = WindowFit.Meant;
            scale = MathF.Max(scale, 1);
            return Shown(SDL_CreateWindow(Launcher.Title, (int)(width * scale), (int)(height * scale), flags), isHidden);
        }

        var room = new System.Drawing.Rectangle(usable.x, usable.y, usable.w, usable.h);
        var place = WindowFit.Place(room, scale);
        var window = SDL_CreateWindow(Launcher.Title, place.Width, place.Height, flags);
        if (window is null)
            return null;
        var (leastWidth, leastHeight) = WindowFit.Smallest(room, scale);
        SDL_SetWindowMinimumSize(window, leastWidth, leastHeight);
        SDL_SetWindowPosition(window, place.X, place.Y);
        return Shown(window, isHidden);
    }

    /// <summary>A window is made hidden so that it appears only once it is where it belongs.</summary>
    static SDL_Window* Shown(SDL_Window* window, bool isHidden)
    {
        if (window is not null && !isHidden)
            SDL_ShowWindow(window);
        return window;
    }
}
