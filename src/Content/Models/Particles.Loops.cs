/*
 * Defines the effects that keep going, such as trails, halos, sparks and markers. Each property
 * passes Template a function that builds its particle systems, all of them set to loop. Beacon
 * joins a looping Wave to a Rising layer, and Glitter uses Rising alone.
 */
namespace Tumblecat.Content.Models;

public static partial class Particles
{
    /// <summary>Dust that a rolling ball leaves behind its centre.</summary>
    public static SceneObject Footsteps => Template(() =>
    [
        new()
        {
            // Emission counts distance and not time, so a ball at rest raises no dust, and a fast
            // one leaves puffs as evenly spaced as a slow one.
            Mesh = Specks.Puff, Facing = ParticleFacing.Camera, Material = Specks.Bright, Colors = Sand, Loops = true,
            PerDistance = 1.6f, Radius = 0.35f, Speed = new(0.2f, 0.6f), Gravity = -0.6f,
            Size = new(0.12f, 0.26f), SizeOverLife = SizeRamp.Pop, Lifetime = new(0.35f, 0.55f),
        },
    ]);

    /// <summary>Twinkles round something precious.</summary>
    public static SceneObject Glitter =>
        Template(() => [Rising(Specks.Twinkle, Golden, EmitterShape.Sphere, radius: 0.7f, perSecond: 7)]);

    /// <summary>Marks a spot on the ground to aim for.</summary>
    public static SceneObject GoldBeacon => Template(() => Beacon(Palette.Gold));

    /// <summary>Marks a spot on the ground that the aim has found.</summary>
    public static SceneObject TealBeacon => Template(() => Beacon(Palette.Teal));

    /// <summary>A warm halo.</summary>
    public static SceneObject Glow => Template(() =>
    [
        new()
        {
            // A new halo starts every 0.7 seconds and lives for 1.4, so two overlap: one is at its
            // brightest as the other is at nothing. Keep Duration at half of Lifetime or the glow
            // will pulse.
            Mesh = Specks.Glow, Facing = ParticleFacing.Camera, Colors = [Golden[1].WithAlpha(0.7f)],
            Loops = true, Duration = 0.7f, Burst = 1, Size = new(3), SizeOverLife = new(0.7f, 1), Lifetime = new(1.4f),
            ColorOverLife = new(Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)),
        },
    ]);

    /// <summary>A burning fuse, or the spot that a beam burns.</summary>
    public static SceneObject Fizz => Template(() =>
    [
        new()
        {
            Mesh = Specks.Streak, Facing = ParticleFacing.Flight, Material = Specks.Bright, Colors = Fiery, Loops = true,
            PerSecond = 45, Shape = EmitterShape.Cone, Spread = 70, Speed = new(1.5f, 3.5f), Gravity = 6,
            Size = new(0.12f, 0.24f), Lifetime = new(0.2f, 0.4f),
        },
    ]);

    /// <summary>Streaks that blow along the local up for about five units.</summary>
    public static SceneObject Wind => Template(() =>
    [
        new()
        {
            // Speeds of 5 to 7 over 0.7 to 0.9 seconds carry a streak 3.5 to 6.3 units; change
            // either and the reach changes too. The narrow spread keeps the streaks almost
            // parallel.
            HasTrails = true, TrailLifetime = 0.3f, Colors = [Color.White.WithAlpha(0.8f)], ColorOverLife = ColorRamp.FadeOut,
            Loops = true, PerSecond = 16, Shape = EmitterShape.Cone, Radius = 1, Spread = 2, Speed = new(5, 7),
            Size = new(0.15f, 0.25f), SizeOverLife = SizeRamp.Steady, Lifetime = new(0.7f, 0.9f),
        },
    ]);

    static ParticleSystem[] Beacon(Color color)
    {
        // Wave returns a new system, so these changes touch no other effect. The lifetime is twice
        // the duration, which keeps two ripples on show, one widening as the next begins.
        var ripple = Wave(2.4f, color);
        (ripple.Loops, ripple.Duration, ripple.Lifetime) = (true, 0.6f, new Vector2(1.2f));
        return [ripple, Rising(Specks.Twinkle, [color, Color.White], EmitterShape.Ring, radius: 0.8f, perSecond: 14)];
    }

    /// <summary>
    /// No speed is set here; the negative gravity is what carries the particles up. The number
    /// alive is about perSecond times the mean life of 0.95 seconds, so 14 a second shows some 13
    /// at once.
    /// </summary>
    static ParticleSystem Rising(Mesh mesh, Color[] colors, EmitterShape shape, float radius, float perSecond) => new()
    {
        Mesh = mesh,
        Facing = ParticleFacing.Camera,
        Material = Specks.Bright,
        Colors = colors,
        Loops = true,
        PerSecond = perSecond,
        Shape = shape,
        Radius = radius,
        Gravity = -2,
        Spin = 90,
        Size = new(0.16f, 0.32f),
        SizeOverLife = SizeRamp.Pop,
        Lifetime = new(0.7f, 1.2f),
    };
}
