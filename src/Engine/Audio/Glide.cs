namespace Tumblecat.Engine.Audio;

/// <summary>A value on its way to a target at a steady pace.</summary>
internal struct Glide(float start)
{
    float target = start, pace;

    public float Value { get; private set; } = start;

    public void To(float value, float seconds)
    {
        target = value;
        if (seconds > 0)
            pace = MathF.Abs(target - Value) / seconds;
        else
            Value = value;
    }

    public void Advance(float seconds) => Value = Calc.MoveTowards(Value, target, pace * seconds);
}
