/*
 * Holds the chosen cells as a list searched by value, so adding a cell twice keeps one entry.
 * Cells are not checked against width and height.
 */
namespace MyGame;

/// <summary>The cells of a <see cref="GridPlaneGravity"/> that pull.</summary>
public sealed class GravityGrid(int width, int height)
{
    public readonly int width = width, height = height;

    public List<Coordinate> coordinates = [];

    public void AddCoords(int x, int y)
    {
        if (!HaveCoords(x, y))
            coordinates.Add(new Coordinate(x, y));
    }

    public void RemoveCoords(int x, int y) => coordinates.Remove(new Coordinate(x, y));

    public bool HaveCoords(int x, int y) => coordinates.Contains(new Coordinate(x, y));
}
