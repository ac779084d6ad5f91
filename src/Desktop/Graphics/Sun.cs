namespace Tumblecat.Desktop.Graphics;

/// <summary>A light as the shaders take it.</summary>
/// <param name="Shine">Its colour, and how far it lifts a surface out of the shade.</param>
internal readonly record struct Sun(Quaternion Rotation, Vector4 Shine, float ShadowStrength)
{
    /// <summary>Colours are authored as they look in full light, so intensity above 1 may only add a little.</summary>
    const float GainAboveFull = 0.15f;

    static readonly Sun Default = new(Quaternion.FromEuler(50, 32, 0), new Vector4(1.03f, 1.01f, 0.97f, 1), 1);

    public bool Shines => Shine.W > 0;

    public Vector3 TowardsIt => Rotation * Vector3.Back;

    /// <summary>The two lights that matter most, the one with the shadows first. A scene with none gets a default.</summary>
    public static (Sun Main, Sun Second) Choose()
    {
        Light? main = null, second = null;
        foreach (var light in Light.All)
        {
            if (Outranks(light, main))
                (main, second) = (light, main);
            else if (Outranks(light, second))
                second = light;
        }
        return (main is null ? Default : Of(main), second is null ? default : Of(second));
    }

    static (float Shadow, float Intensity) Merits(Light? light) =>
        light is null ? (-1, 0) : (light.CastsShadows ? light.ShadowStrength : 0, light.Intensity);

    static bool Outranks(Light light, Light? other) => Merits(light).CompareTo(Merits(other)) > 0;

    static Sun Of(Light light)
    {
        var color = light.Color.Rgb * (1 + MathF.Max(light.Intensity - 1, 0) * GainAboveFull);
        var shine = new Vector4(color, Calc.Clamp01(light.Intensity));
        return new Sun(light.Transform.Rotation, shine, Calc.Clamp01(Merits(light).Shadow));
    }
}
