/*
 * Turns a world position into a cell of the floor and pulls along the plane's down axis if the
 * grid holds that cell. The gravity query and the gizmo both read the cells through Grid, which
 * builds or resizes them on demand. A new width or height therefore takes effect at the next read.
 */
namespace MyGame;

/// <summary>A floor of unit cells, of which only the chosen ones pull what is above them down.</summary>
public sealed class GridPlaneGravity : GravitySource
{
    public float fallOffDistance;
    public float maxFallOffDistance;
    public int width = 2;
    public int height = 2;

    [Authored]
    GravityGrid? _grid;

    /// <summary>Holds every cell at first, and keeps its cells when the size changes.</summary>
    public GravityGrid Grid
    {
        get
        {
            // A resized grid takes over the same list, so cells beyond a smaller size stay listed
            // and pull again if it grows back.
            if (_grid is null)
                FillGrid();
            else if (_grid.width != width || _grid.height != height)
                _grid = new GravityGrid(width, height) { coordinates = _grid.coordinates };
            return _grid!;
        }
    }

    public void FillGrid()
    {
        _grid = new GravityGrid(width, height);
        for (var cell = 0; cell < width * height; cell++)
            _grid.AddCoords(cell % width, cell / width);
    }

    public override Vector3 GetGravityAtPos(Vector3 position)
    {
        var local = LocalOffset(position);
        // Flooring before the cast matters: -0.3 would otherwise truncate to 0 and count as
        // inside. With width 3, a local x of 0 gives 1.5, so column 1.
        var (column, row) = ((int)MathF.Floor(local.X + width / 2f), (int)MathF.Floor(local.Z + height / 2f));
        if (local.Y < 0 || column < 0 || column >= width || row < 0 || row >= height || !Grid.HaveCoords(column, row))
            return Vector3.Zero;
        return -Transform.Up * gravity * FallOff(local.Y, fallOffDistance, maxFallOffDistance);
    }

    protected override void Validate() => maxFallOffDistance = PastNearMark(maxFallOffDistance, fallOffDistance);

    protected override void GravityGizmosPreview()
    {
        DrawBox(Raised(maxFallOffDistance / 2), new Vector3(width, maxFallOffDistance, height), FallOffColor);
        foreach (var (x, y) in Grid.coordinates)
        {
            var cell = new Pose(new Vector3(x + 0.5f - width / 2f, fallOffDistance / 2, y + 0.5f - height / 2f));
            DrawBox(Transform.Pose * cell, new Vector3(1, fallOffDistance, 1), FullStrengthColor);
        }
    }
}
