namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>A frequency in hertz that stays, or slides evenly in pitch from one value to another.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz);

    public static implicit operator Sweep((float From, float To) hertz) => new(hertz.From, hertz.To);

    public float At(float share) => From == To ? From : From * MathF.Pow(To / From, share);
}
