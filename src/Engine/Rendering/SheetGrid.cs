namespace Tumblecat.Engine.Rendering;

/// <summary>The corner points of a sheet of cells, and the way the sheet faces at each.</summary>
internal sealed class SheetGrid
{
    readonly Vector3[,] points;
    readonly int columns, rows;

    public SheetGrid(int columns, int rows, Func<int, int, Vector3> point)
    {
        (this.columns, this.rows, points) = (columns, rows, new Vector3[columns + 1, rows + 1]);
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
                points[column, row] = point(column, row);
        }
    }

    public Vector3 this[int column, int row] => points[column, row];

    public Vector3 Normal(int column, int row)
    {
        var across = Across(column, row);
        // A row that has shrunk to a point, as at a pole, borrows the direction of the nearest row that has not.
        for (var away = 1; across.IsNearZero && away <= rows; away++)
            across = Across(column, Math.Max(row - away, 0)) + Across(column, Math.Min(row + away, rows));
        var isClosed = (this[column, 0] - this[column, rows]).IsNearZero;
        var along = Tangent(this[column, Before(row, rows, isClosed)], this[column, row],
            this[column, After(row, rows, isClosed)]);
        return Vector3.Cross(along, across).Normalized;
    }

    static int Before(int index, int last, bool isClosed) => index > 0 ? index - 1 : isClosed ? last - 1 : 0;

    static int After(int index, int last, bool isClosed) => index < last ? index + 1 : isClosed ? 1 : last;

    static Vector3 Tangent(Vector3 before, Vector3 at, Vector3 after) => (at - before).Normalized + (after - at).Normalized;

    Vector3 Across(int column, int row)
    {
        var isClosed = (this[0, row] - this[columns, row]).IsNearZero;
        return Tangent(this[Before(column, columns, isClosed), row], this[column, row],
            this[After(column, columns, isClosed), row]);
    }
}
