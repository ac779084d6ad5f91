namespace Tumblecat.Engine.Maths;

/// <summary>A seeded source of chance: the same seed rolls the same numbers on every run.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>For whatever changes how the game goes.</summary>
    public static Dice Play { get; private set; } = new(0);

    /// <summary>For what is only seen or heard, so that effects never change how the game goes.</summary>
    public static Dice Show { get; private set; } = new(1);

    internal static void Reseed(int seed) => (Play, Show) = (new Dice(seed), new Dice(seed ^ 0x5EED));

    /// <summary>From 0 up to 1.</summary>
    public float Next() => random.NextSingle();

    public float Between(float min, float max) => min + (max - min) * Next();

    /// <summary>Between the range's x and y.</summary>
    public float Between(Vector2 range) => Between(range.X, range.Y);

    /// <summary>A whole number from min up to, but not including, max; min when there is none.</summary>
    public int Whole(int min, int max) => max > min ? random.Next(min, max) : min;

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];

    public Vector2 InCircle()
    {
        var angle = Between(0, 360);
        return new Vector2(Calc.Cos(angle), Calc.Sin(angle)) * MathF.Sqrt(Next());
    }

    public Vector3 OnSphere()
    {
        var (height, angle) = (Between(-1, 1), Between(0, 360));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(radius * Calc.Cos(angle), height, radius * Calc.Sin(angle));
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Next());

    public Quaternion Rotation() => Quaternion.Facing(OnSphere(), OnSphere());
}
