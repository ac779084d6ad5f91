namespace MyGame;

/// <summary>A tile, and the orientation that a goal wants it in.</summary>
public sealed class ExpectTileState
{
    public HorizonVerticalRotateTile tile = null!;
    public HorizonVerticalRotateTile.ETileState state;
}
