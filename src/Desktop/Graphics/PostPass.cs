/*
 * Applies the screen effects by drawing over the whole target with one shader after another.
 * StepsFor decides which effects are needed, and Finish then prepares the small blurred copies
 * those steps use before one last shader combines them with the scene. Blur shrinks a picture and
 * smooths it back and forth between two targets, and BlurBackdrop offers the same for a picture of
 * the caller's. The targets are kept between calls.
 */
using Silk.NET.OpenGL;

namespace Tumblecat.Desktop.Graphics;

/// <summary>Turns the drawn scene into the finished picture. Each step runs only while its effect is on.</summary>
internal sealed class PostPass(GL gl, ScreenCover screen)
{
    /// <summary>Blurs work at these heights whatever the picture's, so that they look the same at every size.</summary>
    const int GlowHeight = 144, DefocusHeight = 360, BackdropHeight = 120;

    const float DefocusPerMillimetre = 0.03f;

    readonly ShaderVariants<Shrinking> shrinkers = new(gl, ScreenCover.VertexShader, "shrink.frag");
    readonly ShaderVariants<Steps> finishers = new(gl, ScreenCover.VertexShader, "finish.frag");
    readonly RenderTarget glow = new(gl), glowSpare = new(gl), defocused = new(gl), defocusedSpare = new(gl);
    readonly RenderTarget backdropSpare = new(gl);

    [Flags]
    public enum Steps { None = 0, SmoothEdges = 1, DepthOfField = 2, Bloom = 4, Grade = 8 }

    enum Shrinking { Plain, Glow, Defocused }

    /// <summary>
    /// Loaded at the first blur, so a picture without blurs never needs it.
    /// </summary>
    ShaderProgram Blurrer => field ??= ShaderProgram.Load(gl, ScreenCover.VertexShader, "blur.frag");

    public static Steps StepsFor(PostProfile? effects, QualitySettings quality)
    {
        var steps = quality.FiltersEdges ? Steps.SmoothEdges : Steps.None;
        if (effects is null)
            return steps;
        var look = LookOf(effects);
        // Grade is needed only if saturation differs from 0 or the vignette is above 0. Bloom's
        // strength, in X, has a step of its own.
        return steps | (effects.DepthOfField.Active ? Steps.DepthOfField : 0) | (effects.Bloom.Active ? Steps.Bloom : 0)
            | (look.Y != 0 || look.Z > 0 ? Steps.Grade : 0);
    }

    public void Finish(RenderTarget scene, Surface output, DrawList list, Steps steps)
    {
        var lens = LensOf(list);
        if ((steps & Steps.Bloom) != 0)
        {
            // The threshold stays with the program, so it still holds when Blur selects the same
            // variant again. Effects cannot be null if the steps came from StepsFor for the same
            // effects.
            shrinkers.Use(Shrinking.Glow).Set("threshold", list.Effects!.Bloom.Threshold);
            Blur(Shrinking.Glow, scene, glow, glowSpare, GlowHeight, rounds: 2);
        }
        if ((steps & Steps.DepthOfField) != 0)
        {
            shrinkers.Use(Shrinking.Defocused).Set("lens", lens);
            Blur(Shrinking.Defocused, scene, defocused, defocusedSpare, DefocusHeight, rounds: 1);
        }

        var program = finishers.Use(steps);
        program.Set("lens", lens);
        program.Set("look", list.Effects is { } effects ? LookOf(effects) : Vector4.Zero);
        program.SetTexture("depths", 1, scene.Depth);
        // The handles are read after the blurs, since fitting a target may replace its texture. A
        // target never fitted gives 0.
        program.SetTexture("glow", 2, glow.Color);
        program.SetTexture("defocused", 3, defocused.Color);
        Run(program, scene, output, scene.Surface.Texel);
    }

    public void BlurBackdrop(RenderTarget picture, RenderTarget backdrop) =>
        Blur(Shrinking.Plain, picture, backdrop, backdropSpare, BackdropHeight, rounds: 2);

    /// <summary>
    /// X is the glow's strength, Y the saturation, Z and W the vignette's strength and softness.
    /// Inactive adjustments give 0, which StepsFor takes as nothing to do.
    /// </summary>
    static Vector4 LookOf(PostProfile effects) => new(
        effects.Bloom.Intensity,
        effects.ColorAdjustment.Active ? Math.Clamp(effects.ColorAdjustment.Saturation, -1, 1) : 0,
        effects.Vignette.Active ? effects.Vignette.Intensity : 0,
        effects.Vignette.Softness);

    /// <summary>
    /// The last part turns focal length into blur strength: 50 gives 50 * 0.03 = 1.5.
    /// </summary>
    static Vector4 LensOf(DrawList list) => list.Effects?.DepthOfField is { } lens
        ? new Vector4(list.Camera.Near, list.Camera.Far, lens.FocusDistance, lens.FocalLength * DefocusPerMillimetre)
        : Vector4.Zero;

    void Blur(Shrinking shrinking, RenderTarget source, RenderTarget result, RenderTarget spare, int height, int rounds)
    {
        // Width follows the display's shape but stays between 1 and four times the height: at
        // height 120, an aspect of 2 gives 240 and one of 5 stops at 480.
        var size = (Math.Clamp((int)(height * Display.Aspect), 1, height * 4), height);
        spare.Fit(size);
        var texel = result.Fit(size).Texel;
        var shrinker = shrinkers.Use(shrinking);
        shrinker.SetTexture("depths", 1, source.Depth);
        Run(shrinker, source, result.Surface, texel);
        Blurrer.Use();
        // Each round smooths across into the spare and then down into the result, so no target is
        // read while being drawn and the outcome ends in the result.
        for (var round = 0; round < rounds; round++)
        {
            Run(Blurrer, result, spare.Surface, texel * Vector2.UnitX);
            Run(Blurrer, spare, result.Surface, texel * Vector2.UnitY);
        }
    }

    /// <summary>
    /// Draws with the program in use, so callers must have selected it first.
    /// </summary>
    void Run(ShaderProgram program, RenderTarget source, Surface target, Vector2 stride)
    {
        target.Bind(gl);
        program.SetTexture("picture", 0, source.Color);
        program.Set("stride", stride);
        screen.Draw();
    }
}
