/*
 * Draws a camera's list of things into a target. Draw renders the shadow map first, uploads the
 * values shared by the whole picture, sorts what the camera sees into a queue, and then works
 * through it. Materials are applied only when they change, which relies on the remembered state
 * being reset wherever other code may have altered OpenGL's. Mesh buffers live in a cache shared
 * with the shadow pass, and EndFrame lets that cache age.
 */
using Silk.NET.OpenGL;

namespace Tumblecat.Desktop.Graphics;

/// <summary>
/// Draws what a camera sees: the sky over the whole picture, solid things from near to far, then see-through things from
/// far to near.
/// </summary>
internal sealed class ScenePass(GL gl, ScreenCover screen)
{
    /// <summary>
    /// Checked after each mesh, so it may be overshot: meshes of 1300 triangles flush after the
    /// third, at 3900.
    /// </summary>
    const int TrianglesPerFlush = 3000;
    const int SkyBands = 20;

    /// <summary>
    /// llvmpipe is Mesa's software renderer, which names itself in this string. Reading it needs a
    /// current OpenGL context at construction.
    /// </summary>
    readonly bool isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
    readonly ShaderVariants<SurfaceSwitches> surfaces = new(gl, "surface.vert", "surface.frag");
    readonly ShaderProgram sky = ShaderProgram.Load(gl, "sky.vert", "sky.frag");
    readonly uint frameUniforms = gl.GenBuffer();
    readonly IdleCache<Mesh, MeshBuffers> meshes = new(mesh => new MeshBuffers(gl, mesh), buffers => buffers.Release());
    readonly Starfield stars = new();
    readonly List<Entry> queue = [];
    /// <summary>
    /// The switches that all lit materials share in one picture. They are not part of what applied
    /// compares, so a change takes effect only because Begin resets applied.
    /// </summary>
    SurfaceSwitches lighting;
    int unflushedTriangles;
    (Material? Material, bool IsHazy) applied;
    /// <summary>
    /// Set by Apply, which runs before the first item is drawn because applied then holds no
    /// material.
    /// </summary>
    ShaderProgram program = null!;

    /// <summary>
    /// The order of these values is the order of drawing, since the queue is sorted by them.
    /// </summary>
    enum Turn { Sky, Stars, Solid, SeeThrough, OnTop }

    public int MeshCount => meshes.Count;

    ShadowPass Shadows => field ??= new ShadowPass(gl, meshes);

    public void Draw(DrawList list, Surface target, QualitySettings quality)
    {
        var (view, air) = (new Viewpoint(list.Camera), Stage.Active.Atmosphere);
        var (main, second) = Sun.Choose();
        // Comes before the upload, which needs the resulting region, and before Begin, which binds
        // the target for the scene.
        var hasShadows = Shadows.Draw(list.Items, view, main, quality.ShadowMapSize);
        lighting = (hasShadows ? quality.ShadowFilter : 0) | (second.Shines ? SurfaceSwitches.SecondLight : 0)
            | (quality.HasSheen ? SurfaceSwitches.Sheen : 0);
        Upload(new FrameUniforms(view, target.Height, air, main, second, Shadows.Region));
        Enqueue(list.Items, view, air);

        Begin(target);
        foreach (var (turn, _, index) in queue)
        {
            // The index means something only for the turns after Stars, so these two must be
            // handled before the list is read.
            if (turn == Turn.Sky)
                DrawSky();
            else if (turn == Turn.Stars)
                Draw(stars.Around(list.Camera, air.Stars), isHazy: false);
            else
                Draw(list.Items[index], isHazy: view.DistanceToFarSide(list.Items[index].Bounds) > air.HazeStart);
        }
        End();
    }

    /// <summary>
    /// Call once per frame, after all cameras have drawn: each call counts as a frame in the
    /// cache's sweeping.
    /// </summary>
    public void EndFrame() => meshes.EndFrame();

    /// <inheritdoc cref="IdleCache{TKey, TValue}.SweepSoon"/>
    public void SweepSoon() => meshes.SweepSoon();

    /// <inheritdoc cref="IdleCache{TKey, TValue}.Clear"/>
    public void ReleaseMeshes() => meshes.Clear();

    void Upload(in FrameUniforms uniforms)
    {
        // Attaches the buffer to binding point 0 and also makes it the current uniform buffer,
        // which the next call fills.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameUniforms);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), BufferUsageARB.StreamDraw);
    }

    void Enqueue(List<DrawItem> items, in Viewpoint view, Atmosphere air)
    {
        queue.Clear();
        queue.Add(new Entry(Turn.Sky, 0, 0));
        if (air.Stars > 0)
            queue.Add(new Entry(Turn.Stars, 0, 0));
        for (var index = 0; index < items.Count; index++)
        {
            var item = items[index];
            // Things out of view still count as using their mesh, so turning the camera back does
            // not mean uploading it again.
            if (!view.Sees(item.Bounds))
                meshes.Keep(item.Mesh);
            else if (item.Material is { Blending: Blending.Opaque, AlwaysOnTop: false })
                queue.Add(new Entry(Turn.Solid, view.DistanceTo(item.Bounds), index));
            else
                queue.Add(new Entry(item.Material.AlwaysOnTop ? Turn.OnTop : Turn.SeeThrough, -Remoteness(item, view), index));
        }
        // List.Sort may reorder equals, so the index settles ties and keeps overlapping things
        // from swapping between frames.
        queue.Sort(static (a, b) => ((int)a.Turn, a.Rank, a.Index).CompareTo(((int)b.Turn, b.Rank, b.Index)));
    }

    /// <summary>Water is wide, so its middle says little: it goes under the splashes and trails that play above it.</summary>
    static float Remoteness(in DrawItem item, in Viewpoint view) => Vector3.Distance(item.Bounds.Center, view.Pose.Position)
        + (item.Material.Shading == Shading.Water ? item.Bounds.HalfSize.Length() : 0);

    /// <summary>The sky paints every pixel, so only the depths need clearing.</summary>
    void Begin(Surface target)
    {
        target.Bind(gl);
        // Works only with the depth mask on, as End leaves it.
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BindTexture(TextureTarget.Texture2D, Shadows.Texture);
        (applied, unflushedTriangles) = (default, 0);
    }

    void End()
    {
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// Untested against depths: software OpenGL pays more for a depth test over the whole picture than for painting the
    /// pixels that solid things will cover.
    /// </summary>
    void DrawSky()
    {
        End();
        sky.Use();
        sky.Set("bands", SkyBands);
        // Twenty bands have 21 edges with two corners each, 42 in all.
        screen.Draw(corners: 2 * SkyBands + 2);
        // The sky has changed both program and switches, so the next item must apply its material
        // in full.
        applied = default;
    }

    void Draw(in DrawItem item, bool isHazy)
    {
        if (applied != (item.Material, isHazy))
            Apply(item.Material, isHazy);
        // A negative determinant means the matrix mirrors the mesh, which reverses its winding;
        // without this, culling would remove the wrong side.
        gl.FrontFace(item.Matrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set("model", item.Matrix);
        meshes[item.Mesh].Draw();

        // Software OpenGL transforms on this thread, and its other threads fill no pixels until they are told to begin.
        unflushedTriangles += item.Mesh.TriangleCount;
        if (isSoftware && unflushedTriangles >= TrianglesPerFlush)
        {
            gl.Flush();
            unflushedTriangles = 0;
        }
    }

    void Apply(Material next, bool isHazy)
    {
        applied = (next, isHazy);
        program = surfaces.Use(SwitchesFor(next, isHazy));
        program.Set("tint", next.Color.Rgba);
        // The ratio from lit to shaded colour: 0.8 with a shade of 0.4 gives 0.5. The floor of
        // 0.001 avoids dividing by zero, and without a shade colour the gain is 1.
        program.Set("shadeGain", next.ShadeColor?.Rgba / Vector4.Max(next.Color.Rgba, new Vector4(1e-3f)) ?? Vector4.One);
        program.Set("emission", new Vector4(next.Emission.Rgb, next.Coverage));
        if (next.CutoffHeight is { } cutoff)
            program.Set(Material.CutoffName, cutoff);
        Switch(EnableCap.CullFace, !next.DoubleSided);
        Switch(EnableCap.DepthTest, !next.AlwaysOnTop);
        Switch(EnableCap.Blend, next.Blending != Blending.Opaque);
        // See-through things leave no depths, so they cannot cut holes in others drawn after them.
        gl.DepthMask(next.Blending == Blending.Opaque);
        if (next.Blending == Blending.Additive)
            gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.One, GLEnum.Zero, GLEnum.OneMinusSrcAlpha);
        else
            gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One);
    }

    SurfaceSwitches SwitchesFor(Material next, bool isHazy)
    {
        var switches = (next.Blending != Blending.Opaque ? SurfaceSwitches.Blended : 0)
            | (next.Coverage < 1 ? SurfaceSwitches.Dither : 0) | (next.CutoffHeight is null ? 0 : SurfaceSwitches.Cutoff);
        // Unlit materials skip lighting, haze, water and double-sided shading, so those never
        // multiply their shader variants.
        if (next.Shading == Shading.Unlit)
            return switches | SurfaceSwitches.Unlit;
        return switches | lighting | (isHazy ? SurfaceSwitches.Haze : 0)
            | (next.Shading == Shading.Water ? SurfaceSwitches.Water : 0) | (next.DoubleSided ? SurfaceSwitches.DoubleSided : 0);
    }

    void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>
    /// Lower ranks come first within a turn. Index is the place in the draw list.
    /// </summary>
    readonly record struct Entry(Turn Turn, float Rank, int Index);
}
