/*
 * Builds a round piece of ground out of square tiles in one mesh. Model goes over the grid, skips
 * tiles outside the radius and stacks turf, soil and a rock root on the others, with a sprig on
 * some.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Scenes;

/// <summary>A round scrap of floating ground to look at, not to play on. Its top is level with its origin.</summary>
public static class Islet
{
    const float TurfDepth = 0.3f, SoilDepth = 0.8f, Bevel = 0.06f;
    const float SprigChance = 0.7f;

    /// <param name="isLane">Which tiles, by their middles, are lane and so have nothing growing on them.</param>
    public static void Model(MeshBuilder m, Theme theme, float radius, Func<int, int, bool>? isLane = null)
    {
        // The seed comes from the radius, so an islet of radius 10 has seed 100 and looks the same
        // on each build. One draw more or less in the loop changes the tiles after it.
        var dice = new Dice((int)(radius * 10));
        for (var x = -(int)radius; x <= radius; x++)
        {
            for (var z = -(int)radius; z <= radius; z++)
            {
                // The distance to the rim also sets the root's depth: with radius 10 the middle
                // tile hangs 11 deep plus a random 0.1 to 0.8, while tile (6, 8), just on the rim,
                // has only the random part.
                var inland = radius - new Vector2(x, z).Length();
                if (inland < 0)
                    continue;
                var (tile, isLight, isBare) = (m.At(x, 0, z), (x + z) % 2 == 0, isLane?.Invoke(x, z) ?? false);
                AddTop(tile, Tone(isBare ? theme.Lane : theme.Ground, isLight), Tone(theme.Soil, isLight));
                AddRoot(tile, theme.Rock.Shaded(dice.Between(1, 1.2f)), depth: inland * 1.1f + dice.Between(0.1f, 0.8f));
                if (!isBare && dice.Chance(SprigChance))
                    tile.At(dice.Between(-0.3f, 0.3f), 0, dice.Between(-0.3f, 0.3f)).Append(dice.Pick(theme.Sprigs));
            }
        }
    }

    static Color Tone((Color Light, Color Dark) tones, bool isLight) => isLight ? tones.Light : tones.Dark;

    static void AddTop(MeshBuilder tile, Color turf, Color soil)
    {
        // Slightly wider than a tile, so that neighbours overlap and no seam shows from above.
        tile.At(0, -TurfDepth / 2, 0).Paint(turf).Block(1.04f, TurfDepth, 1.04f, Bevel / 2, without: Faces.Bottom);
        tile.At(0, -TurfDepth - SoilDepth / 2, 0).Paint(soil).Block(0.98f, SoilDepth, 0.98f, Bevel, without: Faces.Top);
    }

    static void AddRoot(MeshBuilder tile, Color rock, float depth) =>
        tile.At(0, -TurfDepth - SoilDepth - depth / 2, 0).Paint(rock).Block(0.88f, depth, 0.88f, Bevel, without: Faces.Top);
}
