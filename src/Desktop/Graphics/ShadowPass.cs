/*
 * Renders sunlit casters into a depth map and spares itself most of the work when little has
 * moved. `Draw` gathers the casters, picks a region, redraws `stillMap` if the kept casters or the
 * region changed, then copies from it into `map` and adds the moving casters. `patches` links one
 * frame to the next: `DrawCasters` records what it covered, and the following `RestorePatches`
 * wipes exactly that. `Region` must be set before any of these steps, as they take their matrix
 * and texel size from it.
 */
using Silk.NET.OpenGL;

namespace Tumblecat.Desktop.Graphics;

/// <summary>
/// Keeps the shadow map. What stands still is drawn once into a second map; each frame only the patches that moving
/// things covered are restored from there, and those things drawn again.
/// </summary>
internal sealed class ShadowPass(GL gl, IdleCache<Mesh, MeshBuffers> meshes)
{
    /// <summary>Beyond this many patches, one copy of the box round them all is quicker.</summary>
    const int MostPatches = 24;

    const float SlopeBias = 1.5f, ConstantBias = 3;

    readonly ShaderProgram program = ShaderProgram.Load(gl, "shadow.vert", "shadow.frag");
    readonly RenderTarget map = new(gl, hasColor: false, InternalFormat.DepthComponent16);
    /// <summary>
    /// Shares the depth format of `map`, because OpenGL blits depth only between matching formats.
    /// </summary>
    readonly RenderTarget stillMap = new(gl, hasColor: false, InternalFormat.DepthComponent16);
    readonly StillCasters still = new();
    readonly List<DrawItem> casters = [];

    /// <summary>Where the map differs from the still one, in its clip space.</summary>
    readonly List<Bounds> patches = [];

    public ShadowRegion Region { get; private set; } = ShadowRegion.None;

    public uint Texture => map.Depth;

    static Bounds WholeMap => new(-Vector3.One, Vector3.One);

    /// <summary>Brings the map up to date, and says whether there are any shadows.</summary>
    public bool Draw(List<DrawItem> items, in Viewpoint view, Sun sun, int mapSize)
    {
        // Size 0 frees the maps, while a sun without shadow strength only skips the pass and
        // leaves maps and region for later.
        if (mapSize == 0)
            Release();
        if (mapSize == 0 || sun.ShadowStrength <= 0)
            return false;
        var (nearest, extent) = GatherCasters(items, view);
        if (casters.Count == 0)
            return false;
        var region = Region.Following(view.Pose, nearest, extent, sun.Rotation, mapSize);
        // `Update` stands first so that it runs every time: it ages the casters, and a changed
        // region would otherwise short-circuit past it.
        var isStale = still.Update(casters) || region != Region;
        Region = region;

        program.Use();
        gl.Enable(EnableCap.DepthTest);
        // Casters nearer to or farther from the light than the depth range get clamped depth
        // instead of being clipped away, so they still cast.
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, ConstantBias);
        if (isStale)
            RedrawStillMap();
        RestorePatches();
        DrawCasters(map, thoseStill: false);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
        return true;
    }

    /// <summary>A quality without shadows keeps no maps: at the largest size they take tens of megabytes.</summary>
    void Release()
    {
        map.Release();
        stillMap.Release();
        // No usable region equals this one, so the next pass with shadows finds the still map
        // stale and fills it afresh.
        Region = ShadowRegion.None;
    }

    (float Nearest, Bounds Extent) GatherCasters(List<DrawItem> items, in Viewpoint view)
    {
        casters.Clear();
        var (nearest, extent) = (float.MaxValue, Bounds.Empty);
        foreach (var item in items)
        {
            if (!item.CastsShadow || item.Material.Blending != Blending.Opaque || item.Material.AlwaysOnTop)
                continue;
            casters.Add(item);
            extent = extent.Including(item.Bounds);
            if (view.Sees(item.Bounds))
                nearest = MathF.Min(nearest, view.DistanceTo(item.Bounds));
        }
        // With no caster in view the distance falls back to 0, since `float.MaxValue` would blow
        // up the region's radius. The extent still counts casters out of view, whose shadows may
        // fall into it.
        return (nearest == float.MaxValue ? 0 : nearest, extent);
    }

    void RedrawStillMap()
    {
        map.Fit((Region.MapSize, Region.MapSize));
        stillMap.Fit(map.Surface.Size).Bind(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawCasters(stillMap, thoseStill: true);
        // Drawing the still casters recorded their patches as well; these give way to one patch
        // that copies the entire new still map.
        patches.Clear();
        patches.Add(WholeMap);
    }

    void RestorePatches()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stillMap.Surface.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, map.Surface.Framebuffer);
        var all = Bounds.Empty;
        foreach (var patch in patches)
        {
            all = all.Including(patch);
            // With 24 patches each is copied alone; with 25 the loop only gathers their common
            // box, which is copied once below.
            if (patches.Count <= MostPatches)
                Restore(patch);
        }
        if (patches.Count > MostPatches)
            Restore(all);
        patches.Clear();
    }

    void Restore(Bounds patch)
    {
        // The margins allow for rounding and edge texels. On a map of 1024, a patch from clip 0 to
        // 0.5 spans texels 512 to 768 and is copied from 511 to 770.
        var (left, bottom) = (Texel(patch.Min.X, margin: -1), Texel(patch.Min.Y, margin: -1));
        var (right, top) = (Texel(patch.Max.X, margin: 2), Texel(patch.Max.Y, margin: 2));
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
    }

    /// <summary>
    /// Clamping keeps patches that hang over the edge inside the map: clip -1 with margin -1 gives
    /// -1, hence 0.
    /// </summary>
    int Texel(float clip, int margin) => (int)Math.Clamp((clip + 1) / 2 * Region.MapSize + margin, 0, Region.MapSize);

    void DrawCasters(RenderTarget target, bool thoseStill)
    {
        target.Surface.Bind(gl);
        var worldToClip = Region.WorldToClip;
        foreach (var caster in casters)
        {
            if (still.Contains(caster) != thoseStill)
                continue;
            var toMap = caster.Matrix * worldToClip;
            var patch = caster.Mesh.Bounds.Transformed(toMap);
            // Only the sides are tested, not depth, because depth clamping keeps casters beyond
            // the depth range relevant.
            if (patch.Max.X < -1 || patch.Min.X > 1 || patch.Max.Y < -1 || patch.Min.Y > 1)
                continue;
            patches.Add(patch);
            program.Set("toMap", toMap);
            meshes[caster.Mesh].Draw();
        }
    }
}
