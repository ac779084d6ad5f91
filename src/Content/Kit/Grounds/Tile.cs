namespace Tumblecat.Content.Kit;

/// <summary>What one square of tiled ground is.</summary>
internal enum Tile
{
    None,
    Grass,
    Road,
    Water,
}
