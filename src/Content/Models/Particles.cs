using System.Runtime.CompilerServices;

namespace Tumblecat.Content.Models;

/// <summary>
/// Templates of the particle effects, each with its local up away from the ground. Spawn one from a pool, or hang a
/// <see cref="SceneObject.Copy"/> of it under an object; it plays whenever it is switched on.
/// </summary>
public static partial class Particles
{
    static readonly Color[] Sand = [Palette.Cream, Color.Hex(0xF7EAD2)];
    static readonly Color[] Golden = [Palette.Gold, Color.Hex(0xFFE58A), Color.White];
    static readonly Color[] Watery = [Color.White, Color.Hex(0xB5E6FF), Color.Hex(0x7CCBFA)];
    static readonly Color[] Fiery = [Color.Hex(0xFFE066), Color.Hex(0xFFA53C), Palette.Coral];
    static readonly Color[] Festive = [Palette.Coral, Palette.Teal, Palette.Gold, Palette.Blossom, Palette.Blue, Palette.Cream];
    static readonly SizeRamp Spreading = new(0.1f, 0.6f, 0.85f, 1);

    /// <summary>A ring of dust round a ball that lands hard, from the ball's centre.</summary>
    public static SceneObject BigDust => Template(() => [Dust(count: 16, size: 0.6f, speed: 4.5f)]);

    public static SceneObject SmallDust => Template(() => [Dust(count: 7, size: 0.32f, speed: 2.8f)]);

    /// <summary>Something solid was struck.</summary>
    public static SceneObject Hit => Template(() => [Flash(1.5f, Palette.Cream), Stars(7, Golden), Streaks(8, [Color.White])]);

    public static SceneObject Sparks => Template(() => [Flash(1.1f, Fiery[0]), Streaks(20, Fiery)]);

    /// <summary>Something appears or vanishes.</summary>
    public static SceneObject Puff => Template(() => [Billow(12, 0.7f, [Color.White, Palette.Cream]), Twinkles(6, Golden)]);

    /// <summary>The cat goes to pieces.</summary>
    public static SceneObject Shatter => Template(() => [Billow(9, 0.5f, Sand), Stars(10, Golden), Streaks(10, [Color.White])]);

    public static SceneObject Sparkle => Template(() => [Flash(1.6f, Golden[1]), Twinkles(16, Golden)]);
    public static SceneObject GemSparkle => Template(() => [Flash(1.6f, Watery[1]), Twinkles(16, Watery)]);

    /// <summary>A goal is reached, or something grows stronger.</summary>
    public static SceneObject Achieve =>
        Template(() => [Wave(4.5f, Palette.Teal), Stars(12, [Palette.Teal, .. Golden]), Twinkles(12, Golden)]);

    public static SceneObject Debris => Template(() => [Billow(6, 0.55f, Sand), Chips(12, [Palette.Rock, Palette.Soil])]);
    public static SceneObject Feathers =>
        Template(() => [Flutter(14, Specks.Petal, [Color.White, Palette.Cream], 0.38f, 5), Stars(5, Golden)]);
    public static SceneObject Confetti => Template(() => [Flutter(80, Specks.Paper, Festive, 0.24f, 13), Stars(10, Golden)]);

    /// <summary>From a point of the water's surface.</summary>
    public static SceneObject Splash => Template(() =>
    [
        new()
        {
            Mesh = Specks.Drop, Facing = ParticleFacing.Flight, Material = Specks.Bright, Colors = Watery, Burst = 26,
            Shape = EmitterShape.Cone, Radius = 0.45f, Spread = 26, Speed = new(3.5f, 7.5f), Gravity = 16,
            Size = new(0.16f, 0.32f), Lifetime = new(0.55f, 0.9f),
        },
        Wave(3.6f, Color.White),
        Wave(2.2f, Color.White),
    ]);

    public static SceneObject Coins => Template(() =>
    [
        new()
        {
            Mesh = Specks.Coin, Material = Material.Plain, Colors = [Palette.Gold, Color.Hex(0xFFDA66)], Burst = 18,
            Shape = EmitterShape.Cone, Radius = 0.2f, Spread = 24, Speed = new(5, 8), Gravity = 14, Spin = 700,
            Size = new(0.28f, 0.36f), SizeOverLife = new(0.6f, 1, 1, 1, 1, 0), Lifetime = new(0.9f, 1.2f),
        },
        Twinkles(8, Golden),
    ]);

    public static SceneObject Explosion => Template(() =>
    [
        Billow(12, 1.3f, [Color.Hex(0xB3ACC9), Palette.Rock], seconds: 1.2f),
        Billow(22, 1.8f, Fiery, seconds: 0.55f),
        Flash(7, Fiery[0]),
        Wave(9, Palette.Cream),
        Streaks(22, Fiery, speed: 18),
        Chips(10, [Palette.Ink]),
    ]);

    /// <summary>Hangs a copy under an object that plays only when it is told to, however often it is switched on.</summary>
    public static ParticleSystem OnDemand(SceneObject template, SceneObject parent, Vector3 position, float scale = 1)
    {
        var copy = parent.AddChild(template.Copy());
        (copy.Transform.LocalPosition, copy.Transform.LocalScale) = (position, new Vector3(scale));
        copy.FindAllBelow<ParticleSystem>(includeInactive: true).ForEach(system => system.PlaysOnEnable = false);
        return copy.Get<ParticleSystem>();
    }

    /// <summary>The first system goes on the root and the others under it, so that playing the root plays them all.</summary>
    internal static SceneObject Compose(string name, ParticleSystem[] systems)
    {
        var root = new SceneObject(name);
        root.Add(systems[0]);
        foreach (var system in systems[1..])
            root.AddChild("Layer").Add(system);
        return root;
    }

    static SceneObject Template(Func<ParticleSystem[]> systems, [CallerMemberName] string name = "")
    {
        var path = $"Particles/{name}";
        if (Library.Load<SceneObject>(path) is null)
            Library.Register(path, () => Compose(name, systems()));
        return Library.Load<SceneObject>(path)!;
    }
}
