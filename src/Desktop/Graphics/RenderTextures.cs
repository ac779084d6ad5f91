using Silk.NET.OpenGL;

namespace Tumblecat.Desktop.Graphics;

/// <summary>The targets behind the game's <see cref="RenderTexture"/>s. One that is neither drawn nor shown is let go.</summary>
internal sealed class RenderTextures(GL gl)
{
    readonly IdleCache<RenderTexture, RenderTarget> targets = new(_ => new RenderTarget(gl), target => target.Release());

    public int Count => targets.Count;

    public RenderTarget this[RenderTexture texture] => targets[texture];

    /// <summary>The OpenGL texture, or 0 while nothing has been drawn into it.</summary>
    public uint HandleOf(RenderTexture texture) => targets[texture].Color;

    public void EndFrame() => targets.EndFrame();

    /// <inheritdoc cref="IdleCache{TKey, TValue}.SweepSoon"/>
    public void SweepSoon() => targets.SweepSoon();
}
