namespace Tumblecat.Content.Kit;

/// <summary>
/// Flat ground of any outline, drawn as rows of characters with the far side at the top, one unit to a character:
/// <c>.</c> grass, <c>=</c> road, <c>~</c> water, a space nothing, <c>#</c> a block, <c>^</c> a tree and <c>*</c> a prop.
/// Any other character marks a tile to be found again: a capital on road, a small letter or a digit on grass.
/// </summary>
public sealed class Island
{
    readonly TiledGround ground;
    readonly Tile[,] tiles;
    readonly bool isRolled;
    readonly Dictionary<char, List<(int Column, int Row)>> squares = [];

    /// <param name="entry">The near rim: the middle of the bottom row's road, or of the map if that row has none.</param>
    /// <param name="isRolled">Its left and right sides curl up and meet overhead.</param>
    internal Island(Spot entry, string map, bool isRolled = false)
    {
        (tiles, this.isRolled) = (Read(map), isRolled);
        var middle = Enumerable.Range(0, Columns).Where(column => tiles[column, 0] == Tile.Road)
            .Select(column => column + 0.5f).DefaultIfEmpty(Columns / 2f).Average();
        ground = isRolled ? Roll(entry, middle) : Spread(entry, middle);
        Furnish();
    }

    public Ground Ground => ground;
    public Spot Middle => ground.At(0.5f);

    int Columns => tiles.GetLength(0);
    int Rows => tiles.GetLength(1);

    /// <summary>The middle of the one tile with this mark, facing the top of the map.</summary>
    public Spot this[char mark] => All(mark).Single();

    /// <summary>Every tile with this mark, from the near side to the far and from left to right.</summary>
    public IEnumerable<Spot> All(char mark) =>
        squares.GetValueOrDefault(mark, []).Select(square => At(square.Column, square.Row));

    /// <summary>The rim beside a marked tile, facing outward: where other ground joins on.</summary>
    public Spot Edge(char mark)
    {
        var (column, row) = squares[mark].Single();
        (int X, int Z, float Turn)[] ways = [(0, 1, 0), (1, 0, 90), (-1, 0, -90), (0, -1, 180)];
        return this[mark].Turn(ways.First(way => IsSky(column + way.X, row + way.Z)).Turn).Ahead(0.5f);
    }

    /// <summary>Runs a low wall along the rim wherever that is grass. Where road reaches the rim, it stays open.</summary>
    public Island Walled()
    {
        ground.AddParapet();
        return this;
    }

    /// <summary>Makes it the roof of a building, whose walls go down so far.</summary>
    public Island OnWalls(float height)
    {
        ground.StandOnWalls(height);
        return this;
    }

    static Tile TileOf(char sign) => sign switch
    {
        ' ' => Tile.None,
        '~' => Tile.Water,
        '=' or (>= 'A' and <= 'Z') => Tile.Road,
        _ => Tile.Grass,
    };

    Spot At(int column, int row) => isRolled ? ground.At(Rows - 1 - row, column).Turn(-90) : ground.At(column, row);

    bool IsSky(int column, int row) =>
        column < 0 || row < 0 || column >= Columns || row >= Rows || tiles[column, row] == Tile.None;

    TiledGround Spread(Spot entry, float middle)
    {
        var start = entry.Shifted(new Pose(Vector3.Right * (Columns / 2f - middle)));
        return new TiledGround(start, "Island", Course.Straight(Rows, Columns), tiles, (column, _) => column - Columns / 2f);
    }

    /// <summary>A bend curls along its rows, so the map is laid on it sideways.</summary>
    TiledGround Roll(Spot entry, float middle)
    {
        var (sideways, radius) = (new Tile[Rows, Columns], Columns / MathF.Tau);
        foreach (var (column, row) in squares.Values.SelectMany(marked => marked))
            sideways[Rows - 1 - row, column] = tiles[column, row];
        var axis = entry.Shifted(new Pose(new Vector3(0, radius, Rows / 2f)));
        var start = axis.Turn(90).Tilt(-360 * middle / Columns).Below(radius);
        var drum = new TiledGround(start, "Drum", Course.Bend(radius, 360, Rows), sideways, (column, _) => column - Rows / 2f);
        drum.StandOnWalls(0);
        return drum;
    }

    Tile[,] Read(string map)
    {
        var lines = map.ReplaceLineEndings("\n").Split('\n');
        var read = new Tile[lines.Max(line => line.Length), lines.Length];
        for (var row = 0; row < lines.Length; row++)
        {
            foreach (var (column, sign) in lines[^(row + 1)].Index())
            {
                read[column, row] = TileOf(sign);
                squares.TryAdd(sign, []);
                squares[sign].Add((column, row));
            }
        }
        return read;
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
