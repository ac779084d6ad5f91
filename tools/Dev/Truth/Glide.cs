namespace Tumblecat.Dev.Truth;

/// <summary>How the mouse goes from where it pressed to where it will let go, a little in every frame.</summary>
/// <param name="Amount">For an overshoot, how far it flies past; for a bend, how far aside, as a share of the way.</param>
readonly record struct Glide(int Frames, Glide.Shape Form, float Amount)
{
    /// <summary>From a flick of a quarter of a second down to a sixth.</summary>
    public const int FewestFrames = 9, MostFrames = 24;

    const float LeastOvershoot = 1, MostOvershoot = 3, LeastBend = 0.2f, MostBend = 0.6f;

    public enum Shape
    {
        Straight,

        /// <summary>Past the aim and back.</summary>
        Overshoot,

        /// <summary>Swinging out to one side and back.</summary>
        Bend,
    }

    public static Glide Pick(Dice dice)
    {
        var frames = dice.Whole(FewestFrames, MostFrames + 1);
        return dice.Whole(0, 3) switch
        {
            0 => new Glide(frames, Shape.Straight, 0),
            1 => new Glide(frames, Shape.Overshoot, dice.Between(LeastOvershoot, MostOvershoot)),
            _ => new Glide(frames, Shape.Bend, dice.Between(LeastBend, MostBend) * (dice.Chance(0.5f) ? 1 : -1)),
        };
    }

    /// <summary>Where the mouse is in a frame, from 1 to <see cref="Frames"/>, at which it has arrived.</summary>
    public Vector2 At(int frame, Vector2 from, Vector2 to)
    {
        var t = (float)frame / Frames;
        var way = to - from;
        return Form switch
        {
            Shape.Overshoot => from + way * BackOut(t),
            Shape.Bend => from + way * t + new Vector2(-way.Y, way.X) * (Amount * MathF.Sin(MathF.PI * t)),
            _ => from + way * t,
        };
    }

    public override string ToString() => Form == Shape.Straight
        ? $"{Frames} frames straight"
        : FormattableString.Invariant($"{Frames} frames, {Form.ToString().ToLowerInvariant()} {Amount:F2}");

    /// <summary>Eases out past the end and comes back to it: 0 at the start, 1 at the end.</summary>
    float BackOut(float t) => 1 + (Amount + 1) * MathF.Pow(t - 1, 3) + Amount * MathF.Pow(t - 1, 2);
}
