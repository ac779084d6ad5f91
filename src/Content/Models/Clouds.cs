namespace Tumblecat.Content.Models;

/// <summary>Fair-weather clouds: white, flat-bottomed, five to eight units long along z and centred on their origin.</summary>
public static class Clouds
{
    public static IReadOnlyList<Mesh> Shapes => field ??=
        [Cloud(seed: 1, puffs: 4), Cloud(seed: 2, puffs: 5), Cloud(seed: 3, puffs: 3)];

    /// <summary>A cloud in its world's tint, which casts no shadow.</summary>
    public static SceneObject Make(int shape, Theme theme)
    {
        var cloud = new SceneObject("Cloud");
        var material = new Material { Color = theme.Cloud, Shading = Shading.Unlit };
        cloud.Add(new MeshRenderer { Mesh = Shapes[shape % Shapes.Count], Material = material, CastsShadow = false });
        return cloud;
    }

    static Mesh Cloud(int seed, int puffs) => MeshBuilder.MakeUnlit(m =>
    {
        var dice = new Dice(seed);
        for (var i = 0; i < puffs; i++)
        {
            var swell = Calc.Sin(180 * (i + 0.5f) / puffs);
            AddPuff(m.At(dice.Between(-0.3f, 0.3f), 0, (i - (puffs - 1) / 2f) * 1.35f), 0.45f + swell * dice.Between(0.8f, 1.2f));
        }
        foreach (var side in m.BothSides)
            AddPuff(side.At(1.1f, 0, dice.Between(-0.9f, 0.9f)), dice.Between(0.8f, 1));
    });

    // The shade is painted on, so that clouds look soft and bright from whichever side the sun shines.
    static void AddPuff(MeshBuilder m, float radius) =>
        m.Wash(point => Color.Lerp(Color.Hex(0xD9DCF7), Color.White, point.Y / radius * 0.9f + 0.42f)).Lathe(
            14,
            [
                (0, -0.42f * radius), (0.7f * radius, -0.4f * radius), (0.93f * radius, -0.22f * radius),
                .. Enumerable.Range(0, 5).Select(i => (Calc.Cos(i * 22.5f) * radius, (0.05f + Calc.Sin(i * 22.5f)) * radius)),
            ]);
}
