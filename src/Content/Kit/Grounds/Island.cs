namespace Tumblecat.Content.Kit;

/// <summary>
/// Flat ground of any outline, drawn as rows of characters with the far side at the top, one unit to a character:
/// <c>.</c> grass, <c>=</c> road, <c>~</c> water, a space nothing, <c>#</c> a block, <c>^</c> a tree and <c>*</c> a prop.
/// Any other character marks a tile to be found again: a capital on road, a small letter or a digit on grass.
/// </summary>
public sealed class Island
{
    readonly TiledGround ground;
    readonly Dictionary<char, List<(int Column, int Row)>> squares = [];

    /// <param name="entry">The near rim: the middle of the bottom row's road, or of the map if that row has none.</param>
    internal Island(Spot entry, string map)
    {
        var tiles = Read(map);
        var (columns, rows) = (tiles.GetLength(0), tiles.GetLength(1));
        var middle = Enumerable.Range(0, columns).Where(column => tiles[column, 0] == Tile.Road)
            .Select(column => column + 0.5f).DefaultIfEmpty(columns / 2f).Average();
        var start = entry.Shifted(new Pose(Vector3.Right * (columns / 2f - middle)));
        ground = new TiledGround(start, "Island", Course.Straight(rows, columns), tiles, (column, _) => column - columns / 2f);
        Furnish();
    }

    public Ground Ground => ground;
    public Spot Middle => ground.At(0.5f);

    /// <summary>The middle of the one tile with this mark, facing the top of the map.</summary>
    public Spot this[char mark] => All(mark).Single();

    /// <summary>Every tile with this mark, from the near side to the far and from left to right.</summary>
    public IEnumerable<Spot> All(char mark) =>
        squares.GetValueOrDefault(mark, []).Select(square => ground.At(square.Column, square.Row));

    /// <summary>The rim beside a marked tile, facing outward: where other ground joins on.</summary>
    public Spot Edge(char mark)
    {
        var (column, row) = squares[mark].Single();
        (int X, int Z, float Turn)[] ways = [(0, 1, 0), (1, 0, 90), (-1, 0, -90), (0, -1, 180)];
        return this[mark].Turn(ways.First(way => ground.TileAt(column + way.X, row + way.Z) == Tile.None).Turn).Ahead(0.5f);
    }

    static Tile TileOf(char sign) => sign switch
    {
        ' ' => Tile.None,
        '~' => Tile.Water,
        '=' or (>= 'A' and <= 'Z') => Tile.Road,
        _ => Tile.Grass,
    };

    Tile[,] Read(string map)
    {
        var lines = map.ReplaceLineEndings("\n").Split('\n');
        var tiles = new Tile[lines.Max(line => line.Length), lines.Length];
        for (var row = 0; row < lines.Length; row++)
        {
            foreach (var (column, sign) in lines[^(row + 1)].Index())
            {
                tiles[column, row] = TileOf(sign);
                squares.TryAdd(sign, []);
                squares[sign].Add((column, row));
            }
        }
        return tiles;
    }

    void Furnish()
    {
        foreach (var spot in All('#'))
            spot.Block();
        foreach (var spot in All('^'))
            spot.Tree();
        foreach (var spot in All('*'))
            spot.Prop();
    }
}
