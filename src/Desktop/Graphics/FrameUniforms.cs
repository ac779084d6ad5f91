using System.Runtime.InteropServices;

namespace Tumblecat.Desktop.Graphics;

/// <summary>What is the same for everything in one picture, laid out as frame.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms
{
    /// <summary>Keeps the shaders' time small enough to stay exact. Every wave repeats within it, so no jump shows.</summary>
    const double TimeWrap = 200 * Math.PI;

    const float SkyMiddleHeight = 0.36f;

    /// <summary>How far the sky's bands slide as the camera tilts, so that the sky does not look painted on the glass.</summary>
    const float SkyParallax = 0.08f;

    readonly Matrix4x4 viewProjection, worldToShadow;
    readonly Vector4 eye, viewUp, toMainLight, mainLight, toSecondLight, secondLight;
    readonly Vector4 shadeBelow, shadeAbove, skyBottom, skyMiddle, skyTop;

    public FrameUniforms(in Viewpoint view, int pictureHeight, Atmosphere air, Sun main, Sun second, ShadowRegion shadows)
    {
        (viewProjection, worldToShadow) = (view.ViewProjection, shadows.WorldToTexture);
        eye = new Vector4(view.Pose.Position, (float)(Clock.Now % TimeWrap));
        viewUp = new Vector4(view.Pose.Up, 1f / pictureHeight);
        (toMainLight, mainLight) = (new Vector4(main.TowardsIt, main.ShadowStrength), main.Shine);
        (toSecondLight, secondLight) = (new Vector4(second.TowardsIt, 0), second.Shine);
        shadeBelow = new Vector4(air.ShadeBelow.Rgb, air.HazeStart);
        shadeAbove = new Vector4(air.ShadeAbove.Rgb, 1 / MathF.Max(air.HazeEnd - air.HazeStart, 1));
        skyBottom = new Vector4(air.SkyBottom.Rgb, shadows.TexelWidth);
        skyMiddle = new Vector4(air.SkyMiddle.Rgb, 1f / shadows.MapSize);
        skyTop = new Vector4(air.SkyTop.Rgb, SkyMiddleHeight - view.Pose.Forward.Y * SkyParallax);
    }
}
