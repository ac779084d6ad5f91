namespace MyGame;

/// <summary>The column and row of a cell of a <see cref="GravityGrid"/>.</summary>
public readonly record struct Coordinate(int x, int y);
