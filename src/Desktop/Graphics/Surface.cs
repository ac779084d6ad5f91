/*
 * Pairs a framebuffer with its size so that drawing, copying and reading back agree on both.
 * `Bind` sets target and viewport together, whereas `CopyTo` and `Read` change bindings and leave
 * them changed, so call `Bind` again before drawing.
 */
using Silk.NET.OpenGL;

namespace Tumblecat.Desktop.Graphics;

/// <summary>Somewhere to draw: a framebuffer and its size. The window's is number 0.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public (int Width, int Height) Size => (Width, Height);

    public Vector2 Texel => new(1f / Width, 1f / Height);

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(GL gl, Surface other, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        // Equal sizes copy texel for texel, others are smoothed. OpenGL refuses to smooth depth,
        // so copying depth needs equal sizes.
        var filter = Size == other.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, what, filter);
    }

    public Picture Read(GL gl)
    {
        var (stride, pixels) = (Width * 4, new byte[Width * Height * 4]);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        // OpenGL counts rows from the bottom, so picture row 0 of a surface 100 high is read from
        // row 99.
        for (var row = 0; row < Height; row++)
            gl.ReadPixels(0, Height - 1 - row, (uint)Width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan(row * stride));
        // Blending may leave any alpha behind, so the picture is made opaque.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return new Picture(Width, Height, pixels);
    }
}
