/*
 * Owns a framebuffer and its textures, and rebuilds them when Fit is asked for another size or
 * sample count. Fit releases the old objects, attaches depth and then colour, and has the driver
 * check the result. Without colour the target becomes a shadow map instead. Texture handles change
 * with each rebuild, so read them after Fit.
 */
using Silk.NET.OpenGL;

namespace Tumblecat.Desktop.Graphics;

/// <summary>A framebuffer with textures of its own, which take no memory until it is given a size.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool hasColor = true, InternalFormat? depthFormat = null)
{
    int samples;

    public Surface Surface { get; private set; }
    public uint Color { get; private set; }
    public uint Depth { get; private set; }

    public Surface Fit((int Width, int Height) size, int samples = 1)
    {
        // An unchanged target is returned with its contents and is not bound, so callers must bind
        // it before drawing.
        if (size == Surface.Size && samples == this.samples)
            return Surface;
        Release();
        (Surface, this.samples) = (new Surface(gl.GenFramebuffer(), size.Width, size.Height), samples);
        Surface.Bind(gl);
        // Depth goes first because MakeShadowMap sets parameters on the texture that Attach left
        // bound.
        if (depthFormat is { } format)
            Depth = Attach(FramebufferAttachment.DepthAttachment, format, PixelFormat.DepthComponent, GLEnum.Nearest);
        if (hasColor)
            Color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, GLEnum.Linear);
        else
            MakeShadowMap();
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new FatalException($"The OpenGL driver cannot draw a picture of {size.Width} by {size.Height} pixels.");
        return Surface;
    }

    public void Release()
    {
        if (Surface.Framebuffer == 0)
            return;
        gl.DeleteFramebuffer(Surface.Framebuffer);
        // OpenGL ignores a 0 here, so a target lacking colour or depth needs no special case.
        gl.DeleteTextures([Color, Depth]);
        (Surface, Color, Depth) = (default, 0, 0);
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat format, PixelFormat layout, GLEnum filter)
    {
        var (texture, width, height) = (gl.GenTexture(), (uint)Surface.Width, (uint)Surface.Height);
        var kind = samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        gl.BindTexture(kind, texture);
        if (samples > 1)
        {
            // Multisampled textures accept no filter or wrapping. Sample positions are fixed, and
            // must be so alike for colour and depth.
            gl.TexImage2DMultisample(kind, (uint)samples, format, width, height, true);
        }
        else
        {
            // Null reserves memory without filling it, so the contents are undefined until drawn
            // or cleared.
            gl.TexImage2D(kind, 0, format, width, height, 0, layout, PixelType.UnsignedByte, null);
            SetFilter(filter);
            SetParameter(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
            SetParameter(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        }
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, kind, texture, 0);
        return texture;
    }

    void MakeShadowMap()
    {
        // With no colour texture, naming a colour buffer could make the framebuffer incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        // Replaces the nearest filter from Attach. Sampling now returns the outcome of a depth
        // comparison, which linear filtering can blend between neighbouring texels.
        SetFilter(GLEnum.Linear);
        SetParameter(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    void SetFilter(GLEnum filter)
    {
        SetParameter(TextureParameterName.TextureMinFilter, filter);
        SetParameter(TextureParameterName.TextureMagFilter, filter);
    }

    void SetParameter(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
