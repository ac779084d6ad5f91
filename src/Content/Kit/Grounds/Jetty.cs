/*
 * Turns a character map into separate square boards, each with its own collider and its own cell
 * of gravity. From parses the map and centres the grid, the constructor cuts gravity down to the
 * cells that exist, and Model draws boards and piles from the same cells. It does not survey its
 * tiles, so it offers no plots for planting.
 */
namespace Tumblecat.Content.Kit;

/// <summary>
/// A boardwalk on piles that pulls only over its boards. It is drawn like an island, with <c>=</c> or a capital for boards,
/// and its spot is the near rim, in the middle of the bottom row.
/// </summary>
public sealed class Jetty : Ground
{
    const float Thickness = 0.2f, PileDepth = 1.1f;

    readonly Dictionary<(int Column, int Row), char> cells;
    /// <summary>
    /// The middle of column 0, row 0, with the whole grid centred on the origin: a width of 3 puts
    /// the columns at -1, 0 and 1.
    /// </summary>
    readonly Vector3 firstCell;

    Jetty(Spot middle, Dictionary<(int Column, int Row), char> cells, GridPlaneGravity grid) : base(middle, "Jetty", grid)
    {
        (this.cells, firstCell) = (cells, new Vector3(1 - grid.width, 0, 1 - grid.height) / 2);
        // Gravity cells without a board are dropped, so holes in the map do not pull.
        grid.Grid.coordinates.RemoveAll(cell => !cells.ContainsKey((cell.x, cell.y)));
        foreach (var cell in cells.Keys)
        {
            SpotAt(new Pose(MiddleOf(cell))).Clear(0.5f);
            // Sunk by half its thickness, which leaves the top level with the ground's origin.
            SceneObject.Add(new BoxCollider
            {
                Size = new Vector3(1, Thickness, 1),
                Center = MiddleOf(cell) + Vector3.Down * Thickness / 2,
            });
        }
    }

    /// <summary>
    /// Single throws unless exactly one tile bears the mark.
    /// </summary>
    public Spot this[char mark] => SpotAt(new Pose(MiddleOf(cells.Single(cell => cell.Value == mark).Key)));

    internal static Jetty From(Spot entry, string map)
    {
        // Reversed so that row 0 is the bottom line, the near rim.
        var lines = map.ReplaceLineEndings("\n").Split('\n').Reverse().ToArray();
        var cells = lines.SelectMany((line, row) => line.Select((sign, column) => (Cell: (Column: column, Row: row), Sign: sign)))
            .Where(it => it.Sign != ' ').ToDictionary(it => it.Cell, it => it.Sign);
        var width = lines.Max(line => line.Length);
        var grid = new GridPlaneGravity { width = width, height = lines.Length, fallOffDistance = Reach };
        // Averages the bottom row's boards, so an empty bottom row throws. For a space and two
        // boards in a width of 3 it gives 2, and the grid moves by 1.5 - 2 = -0.5 to bring them
        // onto the entry.
        var entrance = cells.Keys.Where(cell => cell.Row == 0).Average(cell => cell.Column + 0.5f);
        return new Jetty(entry.Shifted(new Pose(new Vector3(grid.width / 2f - entrance, 0, grid.height / 2f))), cells, grid);
    }

    internal override void Model() => Renderer.Mesh = MeshBuilder.Make(m =>
    {
        foreach (var (column, row) in cells.Keys)
        {
            // Neighbouring squares differ in parity, which turns their boards crosswise and
            // changes the shade.
            var (square, parity) = (m.At(MiddleOf((column, row))), (column + row) % 2);
            AddBoards(square.Turn(0, parity * 90, 0), Color.Lerp(Palette.Soil, Palette.Lane, parity * 0.3f));
            foreach (var (x, z) in ((int, int)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            {
                // A pile stands only at outer corners, where both adjoining sides are open: a
                // single tile gets four, the middle of a straight run none.
                if (!cells.ContainsKey((column + x, row)) && !cells.ContainsKey((column, row + z)))
                    AddPile(square.At(x * 0.5f, 0, z * 0.5f));
            }
        }
    });

    static void AddBoards(MeshBuilder m, Color wood)
    {
        for (var board = -1; board <= 1; board++)
            m.At(board / 3f, -Thickness / 2, 0).Paint(wood.Shaded(1 + board * 0.06f)).Block(1 / 3f, Thickness, 1);
    }

    /// <summary>
    /// Each pair is a radius and a height; the final radius of 0 closes the top.
    /// </summary>
    static void AddPile(MeshBuilder m) =>
        m.Paint(Palette.SoilDark).Lathe(6, (0.15f, -PileDepth), (0.15f, 0.3f), (0.1f, 0.36f), (0, 0.36f));

    Vector3 MiddleOf((int Column, int Row) cell) => firstCell + new Vector3(cell.Column, 0, cell.Row);
}
