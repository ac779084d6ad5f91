namespace Tumblecat.Desktop.Graphics;

/// <summary>The part of the world that the shadow map covers: a square, seen from the light, round a sphere.</summary>
internal readonly record struct ShadowRegion(Quaternion Light, Vector3 Center, float Radius, int MapSize)
{
    const float SmallestReach = 15, ReachPerDistance = 1.2f;

    /// <summary>How far beyond the nearest thing in view the region's centre lies, as a share of its radius.</summary>
    const float Lead = 0.65f;

    /// <summary>Radii are powers of this, and a region is one step larger than needed, so that it seldom has to change.</summary>
    const float Step = 1.15f;

    const float DepthPerRadius = 3;

    public static ShadowRegion None => new(Quaternion.Identity, Vector3.Zero, 1, 1);

    public float TexelWidth => 2 * Radius / MapSize;

    public Matrix4x4 WorldToClip => Matrix4x4.CreateTranslation(-Center) * Matrix4x4.CreateFromQuaternion(Light.Inverted)
        * Matrix4x4.CreateScale(new Vector3(1, 1, 1 / DepthPerRadius) / Radius);

    public Matrix4x4 WorldToTexture => WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>This region for as long as it serves the view, and then a new one.</summary>
    /// <param name="nearest">The distance from the camera to the nearest caster in view.</param>
    public ShadowRegion Following(Pose camera, float nearest, Bounds casters, Quaternion light, int mapSize)
    {
        var radius = SmallestReach + nearest * ReachPerDistance;
        var center = camera.Position + camera.Forward * (nearest + radius * Lead);
        if (casters.HalfSize.Length() is var all && all < radius)
            (center, radius) = (casters.Center, MathF.Max(all, 1));

        var stillServes = Vector3.Distance(center, Center) + radius <= Radius && Radius <= radius * Step * Step * Step;
        if (stillServes && light == Light && mapSize == MapSize)
            return this;
        radius = MathF.Pow(Step, MathF.Ceiling(MathF.Log(radius, Step)) + 1);

        // Moving by whole texels keeps the shadows' edges from crawling.
        var texel = 2 * radius / mapSize;
        return new ShadowRegion(light, light * (Vector3.Round(light.Inverted * center / texel) * texel), radius, mapSize);
    }
}
