using Silk.NET.OpenGL;
using Tumblecat.Content;

namespace Tumblecat.Desktop.Graphics;

/// <summary>Draws one frame of the running game: the main camera's picture, then the interface over it.</summary>
internal sealed class FrameRenderer
{
    readonly GL gl;
    readonly DrawList list = new();
    readonly ScenePass scenePass;
    readonly PostPass postPass;
    readonly InterfacePass interfacePass;
    readonly RenderTextures renderTextures;
    readonly RenderTarget multisampled, scene, finished, offscreen;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        var screen = new ScreenCover(gl);
        scenePass = new ScenePass(gl, screen);
        postPass = new PostPass(gl, screen);
        renderTextures = new RenderTextures(gl);
        interfacePass = new InterfacePass(gl, renderTextures);
        multisampled = new RenderTarget(gl, depthFormat: InternalFormat.DepthComponent24);
        scene = new RenderTarget(gl, depthFormat: InternalFormat.DepthComponent24);
        offscreen = new RenderTarget(gl, depthFormat: InternalFormat.DepthComponent24);
        finished = new RenderTarget(gl);
    }

    public bool ShowsGizmos { get; set; }

    /// <summary>How many meshes and textures of the game the graphics card holds.</summary>
    public int LiveObjects => scenePass.MeshCount + renderTextures.Count;

    /// <summary>Lets the graphics card drop, within two frames, the meshes and textures that nothing shows any more.</summary>
    public void ForgetUnused()
    {
        scenePass.SweepSoon();
        renderTextures.SweepSoon();
    }

    /// <summary>Lets the graphics card drop every mesh now; the few that are still shown go up again when next drawn.</summary>
    public void ReleaseMeshes() => scenePass.ReleaseMeshes();

    public void DrawToWindow() => Draw(new Surface(0, Display.Width, Display.Height));

    public Picture DrawToPicture()
    {
        Draw(offscreen.Fit((Display.Width, Display.Height)));
        return offscreen.Surface.Read(gl);
    }

    void Draw(Surface output)
    {
        var camera = Camera.Main;
        interfacePass.Prepare(camera);
        if (camera is null || camera.Target is not null)
            Clear(output);
        if (camera is not null)
            DrawPicture(camera, camera.Target is { } target ? renderTextures[target].Fit(Display.PictureSize) : output);
        if (Snapshots.AreWanted)
            Snapshots.Deliver(output.Read(gl));
        output.Bind(gl);
        interfacePass.DrawOnTop();
        scenePass.EndFrame();
        renderTextures.EndFrame();
    }

    void Clear(Surface output)
    {
        output.Bind(gl);
        gl.ClearColor(Palette.Ink.R, Palette.Ink.G, Palette.Ink.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void DrawPicture(Camera camera, Surface output)
    {
        list.Collect(camera);
        if (ShowsGizmos)
            Gizmos.Collect(list);
        var quality = QualitySettings.Current;
        var steps = PostPass.StepsFor(list.Effects, quality);
        var backdrop = camera.Find<BlurSource>() is { IsRunning: true } source ? source.Texture : null;

        var needsNoFinish = steps == PostPass.Steps.None && quality.Samples == 1 && Display.PictureSize == output.Size;
        if (needsNoFinish && backdrop is null && camera.Target is null)
        {
            // A quality or an effect that needed a finish has been left, and its pictures are given back.
            scene.Release();
            multisampled.Release();
            DrawWorld(output, quality);
            return;
        }
        DrawScene(quality, needsDepth: (steps & PostPass.Steps.DepthOfField) != 0);
        postPass.Finish(scene, backdrop is null ? output : finished.Fit(output.Size), list, steps);
        if (backdrop is null)
            return;
        finished.Surface.CopyTo(gl, output);
        postPass.BlurBackdrop(finished, renderTextures[backdrop]);
    }

    void DrawScene(QualitySettings quality, bool needsDepth)
    {
        scene.Fit(Display.PictureSize);
        if (quality.Samples == 1)
        {
            multisampled.Release();
            DrawWorld(scene.Surface, quality);
            return;
        }
        DrawWorld(multisampled.Fit(Display.PictureSize, quality.Samples), quality);
        var buffers = ClearBufferMask.ColorBufferBit | (needsDepth ? ClearBufferMask.DepthBufferBit : 0);
        multisampled.Surface.CopyTo(gl, scene.Surface, buffers);
    }

    void DrawWorld(Surface target, QualitySettings quality)
    {
        scenePass.Draw(list, target, quality);
        interfacePass.DrawInScene();
    }
}
