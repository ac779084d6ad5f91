namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>A little reverberation: four echoes that feed one another and lose their highs as they go.</summary>
/// <param name="seconds">How long it takes to die away.</param>
/// <param name="size">Stretches the echoes; left and right get different ones to sound wide.</param>
internal sealed class Room(float seconds, float size)
{
    const float Brightness = 0.55f;
    const float Smear = 0.6f;

    readonly Echo[] smears = [new(0.0047f * size), new(0.0073f * size), new(0.0127f * size)];
    readonly Echo a = new(0.0297f * size), b = new(0.0371f * size), c = new(0.0437f * size), d = new(0.0533f * size);
    readonly float feedback = MathF.Pow(0.001f, 0.041f * size / seconds);
    Vector4 dulled;

    public float Answer(float input)
    {
        foreach (var smear in smears)
        {
            var (delayed, fed) = (smear.Output, input + Smear * smear.Output);
            smear.Feed(fed);
            input = delayed - Smear * fed;
        }
        dulled += (new Vector4(a.Output, b.Output, c.Output, d.Output) - dulled) * Brightness;
        var half = Vector4.Sum(dulled) / 2;
        var back = (dulled - new Vector4(half)) * feedback;
        a.Feed(back.Y + input);
        b.Feed(back.Z - input);
        c.Feed(back.W + input);
        d.Feed(back.X - input);
        return half;
    }

    sealed class Echo(float seconds)
    {
        /// <summary>Keeps a dying echo clear of the tiniest numbers, which processors are very slow with.</summary>
        const float Floor = 1e-12f;

        readonly float[] line = new float[(int)(seconds * Recording.Rate)];
        int index;

        public float Output => line[index];

        public void Feed(float value)
        {
            line[index] = value + Floor;
            index = index + 1 == line.Length ? 0 : index + 1;
        }
    }
}
