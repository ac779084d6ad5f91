/*
 * Makes the six trails that a cat can draw behind it, each as a new scene object per call. All
 * pairs a name with its factory, so nothing is built until Make is called. Ribbon and Rainbow go
 * through Strip, which puts a TrailRenderer on the root; the other four go through Wake, which
 * prepares the first particle system and has Particles.Compose join the systems into one object.
 */
namespace Tumblecat.Content.Models;

/// <summary>The six trails. The root of each carries the renderer whose length an upgrade changes.</summary>
public static class Trails
{
    /// <summary>
    /// The list is made once but holds methods, not objects, so two calls to the same Make give two
    /// separate trails.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<SceneObject> Make)> All { get; } =
    [
        ("Ribbon", Ribbon), ("Bubbles", Bubbles), ("Petals", Petals), ("Sparks", Sparks), ("Rainbow", Rainbow), ("Stars", Stars),
    ];

    /// <summary>
    /// Teal is named three times between the white edges to make its band three stripes wide. The
    /// last width is 0, so the strip runs out to a point.
    /// </summary>
    static SceneObject Ribbon() => Strip("Ribbon", new TrailRenderer
    {
        Width = 0.5f,
        WidthAlong = new(1, 0.75f, 0.4f, 0),
        Stripes = [Color.White, Palette.Teal, Palette.Teal, Palette.Teal, Color.White],
    });

    static SceneObject Rainbow() => Strip("Rainbow", new TrailRenderer
    {
        Width = 0.85f,
        WidthAlong = new(0.85f, 1, 1, 1, 0.9f),
        Stripes = [Palette.Coral, Color.Hex(0xFFA53F), Color.Hex(0xFFE45C), Color.Hex(0x6FDB6A), Palette.Blue,
            Color.Hex(0xA47CF0)],
    });

    /// <summary>
    /// Negative gravity lets the bubbles rise. Wake turns HasTrails on regardless, so the
    /// TrailWidth of 0 is what keeps a streak from showing behind them.
    /// </summary>
    static SceneObject Bubbles() => Wake("Bubbles", new ParticleSystem
    {
        Mesh = Specks.Bubble,
        Facing = ParticleFacing.Camera,
        Colors = [Color.White, Color.Hex(0xA8E4FF), Color.Hex(0xF0C8FF)],
        PerDistance = 4,
        Radius = 0.4f,
        Speed = new(0.3f, 1),
        Drag = 1.5f,
        Gravity = -2,
        TrailWidth = 0,
        Size = new(0.18f, 0.55f),
        SizeOverLife = new(0.4f, 0.9f, 1, 1, 1.1f),
    });

    static SceneObject Petals() => Wake("Petals", new ParticleSystem
    {
        Mesh = Specks.Petal,
        Material = Specks.Bright,
        Colors = [Palette.Blossom, Color.Hex(0xFF77A9), Color.Hex(0xFFDDEA)],
        PerDistance = 8,
        Shape = EmitterShape.Cone,
        Radius = 0.35f,
        Spread = 70,
        Speed = new(1, 2.6f),
        Drag = 3,
        Gravity = 2,
        Spin = 420,
        TrailWidth = 0,
        Size = new(0.34f, 0.52f),
    });

    /// <summary>
    /// Facing the flight lines the streaks up with their motion, and the tint runs from white
    /// through orange to red as they age.
    /// </summary>
    static SceneObject Sparks() => Wake("Sparks", new ParticleSystem
    {
        Mesh = Specks.Streak,
        Facing = ParticleFacing.Flight,
        Material = Specks.Bright,
        Colors = [Color.White, Color.Hex(0xFFE066)],
        ColorOverLife = new(Color.White, Color.Hex(0xFFB84D), Color.Hex(0xFF5A3C)),
        PerDistance = 8,
        Shape = EmitterShape.Cone,
        Radius = 0.25f,
        Spread = 65,
        Speed = new(1.5f, 4.5f),
        Drag = 2.5f,
        Gravity = 3,
        TrailWidth = 0.45f,
        Size = new(0.24f, 0.42f),
    });

    /// <summary>
    /// The stars come first because Wake prepares the first system alone. The twinkles therefore
    /// set Loops themselves and go without trails.
    /// </summary>
    static SceneObject Stars() => Wake(
        "Stars",
        new ParticleSystem
        {
            Mesh = Specks.Star,
            Facing = ParticleFacing.Camera,
            Material = Specks.Bright,
            Colors = [Palette.Gold, Color.Hex(0xFFE58A)],
            PerDistance = 2.2f,
            Shape = EmitterShape.Cone,
            Radius = 0.3f,
            Spread = 60,
            Speed = new(1, 2.4f),
            Drag = 2.5f,
            Spin = 260,
            TrailWidth = 0.2f,
            Size = new(0.32f, 0.55f),
            SizeOverLife = SizeRamp.Pop,
        },
        new ParticleSystem
        {
            Mesh = Specks.Twinkle,
            Facing = ParticleFacing.Camera,
            Material = Specks.Bright,
            Colors = [Color.White, Color.Hex(0xB79CFF)],
            Loops = true,
            PerDistance = 5,
            Radius = 0.45f,
            Size = new(0.14f, 0.3f),
            SizeOverLife = SizeRamp.Pop,
            Lifetime = new(0.3f, 0.7f),
        });

    /// <summary>
    /// Add returns the component, so SceneObject leads back to the new root that carries it.
    /// </summary>
    static SceneObject Strip(string name, TrailRenderer trail) => new SceneObject(name).Add(trail).SceneObject;

    /// <summary>
    /// Needs at least one system, since it indexes the first without a check. The flags are set
    /// before Compose is handed the systems, and they overwrite whatever the caller chose for that
    /// first one.
    /// </summary>
    static SceneObject Wake(string name, params ParticleSystem[] systems)
    {
        (systems[0].Loops, systems[0].HasTrails) = (true, true);
        return Particles.Compose(name, systems);
    }
}
