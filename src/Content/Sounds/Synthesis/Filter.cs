namespace Tumblecat.Content.Sounds.Synthesis;

/// <summary>A resonant band-pass filter that may be retuned while it runs.</summary>
internal struct Filter
{
    float tuning, damping, band, low;

    /// <param name="sharpness">The centre frequency over the width of the band.</param>
    public void Tune(float hertz, float sharpness) =>
        (tuning, damping) = (MathF.Tan(MathF.PI * MathF.Min(hertz / Recording.Rate, 0.45f)), 1 / sharpness);

    public float Pass(float input)
    {
        var output = (band + tuning * (input - low)) / (1 + tuning * (tuning + damping));
        low += 2 * tuning * output;
        band = 2 * output - band;
        return output * damping;
    }
}
