/*
 * Supplies the one-shot layers from which particle effects are put together. Each method returns a
 * new ParticleSystem that gives off its particles in one burst, with the caller choosing such
 * things as count, colour and size. As nothing is shared between calls, a caller may change the
 * result afterwards, as Beacon does when it makes a Wave loop.
 */
namespace Tumblecat.Content.Models;

public static partial class Particles
{
    /// <summary>
    /// Slowest and smallest puffs get 70 and 60 percent of the values asked for. High drag stops
    /// them soon after they leave the ring, and the negative gravity then lifts them.
    /// </summary>
    static ParticleSystem Dust(int count, float size, float speed) => new()
    {
        Mesh = Specks.Puff,
        Facing = ParticleFacing.Camera,
        Material = Specks.Bright,
        Colors = Sand,
        Burst = count,
        Shape = EmitterShape.Ring,
        Radius = 0.4f,
        Spread = 104,
        Speed = new(speed * 0.7f, speed),
        Drag = 5,
        Gravity = -1.2f,
        Size = new(size * 0.6f, size),
        SizeOverLife = SizeRamp.Pop,
        Lifetime = new(0.4f, 0.7f),
    };

    /// <summary>
    /// Radius and speed grow with size, so a billow keeps its proportions: size 0.4 gives a radius
    /// of 0.16 and speeds from 1 to 2. Drag and gravity don't scale.
    /// </summary>
    static ParticleSystem Billow(int count, float size, Color[] colors, float seconds = 0.7f) => new()
    {
        Mesh = Specks.Puff,
        Facing = ParticleFacing.Camera,
        Material = Specks.Bright,
        Colors = colors,
        Burst = count,
        Shape = EmitterShape.Cone,
        Radius = size * 0.4f,
        Spread = 95,
        Speed = new(size * 2.5f, size * 5),
        Drag = 5,
        Gravity = -3,
        Size = new(size * 0.55f, size),
        SizeOverLife = SizeRamp.Pop,
        Lifetime = new(seconds * 0.65f, seconds),
    };

    /// <summary>
    /// A single glow that stays where it starts in effect: no speed is asked for, and it spreads
    /// and fades within a quarter of a second.
    /// </summary>
    static ParticleSystem Flash(float size, Color color) => new()
    {
        Mesh = Specks.Glow,
        Facing = ParticleFacing.Camera,

        Colors = [color],
        Burst = 1,
        Size = new(size * 1.3f),
        SizeOverLife = Spreading,
        ColorOverLife = ColorRamp.FadeOut,
        Lifetime = new(0.25f),
    };

    /// <summary>
    /// With no spread, the one ring leaves straight along the emitter's axis, and the heavy drag
    /// halts it almost at once. It faces the emitter's way and not the camera, so turning the
    /// emitter turns the ring.
    /// </summary>
    static ParticleSystem Wave(float size, Color color) => new()
    {
        Mesh = Specks.Ring,
        Facing = ParticleFacing.Emitter,
        Colors = [color],
        Burst = 1,
        Shape = EmitterShape.Cone,
        Spread = 0,
        Speed = new(2),
        Drag = 20,
        Size = new(size),
        SizeOverLife = Spreading,
        ColorOverLife = ColorRamp.FadeOut,
        Lifetime = new(0.6f),
    };

    static ParticleSystem Stars(int count, Color[] colors) => new()
    {
        Mesh = Specks.Star,
        Facing = ParticleFacing.Camera,
        Material = Specks.Bright,
        Colors = colors,
        Burst = count,
        Shape = EmitterShape.Cone,
        Radius = 0.2f,
        Spread = 75,
        Speed = new(4, 7),
        Drag = 3,
        Gravity = 6,
        Spin = 400,
        Size = new(0.22f, 0.4f),
        SizeOverLife = SizeRamp.Pop,
        Lifetime = new(0.5f, 0.85f),
    };

    /// <summary>
    /// Sets no Shape, so the system's default applies to the radius; the negative gravity makes
    /// these drift up where Stars fall.
    /// </summary>
    static ParticleSystem Twinkles(int count, Color[] colors) => new()
    {
        Mesh = Specks.Twinkle,
        Facing = ParticleFacing.Camera,
        Material = Specks.Bright,
        Colors = colors,
        Burst = count,
        Radius = 0.3f,
        Speed = new(2, 5),
        Drag = 4,
        Gravity = -2,
        Spin = 120,
        Size = new(0.2f, 0.45f),
        SizeOverLife = SizeRamp.Pop,
        Lifetime = new(0.5f, 0.95f),
    };

    /// <summary>
    /// Facing follows the flight, so each streak points the way it moves. Slowest streaks have half
    /// the given speed.
    /// </summary>
    static ParticleSystem Streaks(int count, Color[] colors, float speed = 9) => new()
    {
        Mesh = Specks.Streak,
        Facing = ParticleFacing.Flight,
        Material = Specks.Bright,
        Colors = colors,
        Burst = count,
        Radius = 0.15f,
        Speed = new(speed / 2, speed),
        Drag = 4,
        Gravity = 5,
        Size = new(0.25f, 0.45f),
        Lifetime = new(0.25f, 0.5f),
    };

    /// <summary>
    /// Solid bits in plain material. They have no drag and the strongest gravity of these layers,
    /// so they arc and drop instead of hanging in the air.
    /// </summary>
    static ParticleSystem Chips(int count, Color[] colors) => new()
    {
        Mesh = Specks.Chip,
        Material = Material.Plain,
        Colors = colors,
        Burst = count,
        Shape = EmitterShape.Cone,
        Radius = 0.3f,
        Spread = 60,
        Speed = new(4, 8),
        Gravity = 16,
        Spin = 500,
        Size = new(0.12f, 0.3f),
        Lifetime = new(0.7f, 1.1f),
    };

    /// <summary>
    /// The caller picks the mesh. Size holds at full until the last step of the ramp and then falls
    /// to nothing, so pieces stay readable through their long life.
    /// </summary>
    static ParticleSystem Flutter(int count, Mesh mesh, Color[] colors, float size, float speed) => new()
    {
        Mesh = mesh,
        Material = Specks.Bright,
        Colors = colors,
        Burst = count,
        Shape = EmitterShape.Cone,
        Radius = 0.3f,
        Spread = 50,
        Speed = new(speed * 0.45f, speed),
        Drag = 2.8f,
        Gravity = 4,
        Spin = 500,
        Size = new(size * 0.7f, size),
        SizeOverLife = new(1, 1, 1, 1, 1, 0),
        Lifetime = new(1.3f, 2.3f),
    };
}
