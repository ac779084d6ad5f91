/*
 * Moves one piece of UI to another parent and later returns it to its old place. Raise puts a new
 * rectangle in the piece's slot and has RectFollower hold the piece over it. PutBack runs the same
 * swap the other way and destroys that rectangle, and does nothing when no piece is held.
 */
namespace MyGame;

/// <summary>Holds one piece of the HUD above a tutorial's mask. An empty stand-in keeps its place meanwhile.</summary>
public sealed class Lift
{
    (UiRect Piece, UiRect StandIn)? _held;

    public void Raise(UiRect piece, UiRect front)
    {
        PutBack();
        var standIn = piece.Transform.Parent!.SceneObject.AddChild("Stand-in").Add<UiRect>();
        Swap(piece, standIn);
        piece.MoveUnder(front.Transform);
        RectFollower.Attach(piece, standIn);
        _held = (piece, standIn);
    }

    public void PutBack()
    {
        if (_held is not var (piece, standIn))
            return;
        _held = null;
        RectFollower.Detach(piece);
        piece.MoveUnder(standIn.Transform.Parent!);
        Swap(standIn, piece);
        standIn.SceneObject.Destroy();
    }

    static void Swap(UiRect leaving, UiRect coming)
    {
        (coming.AnchorMin, coming.AnchorMax, coming.Pivot) = (leaving.AnchorMin, leaving.AnchorMax, leaving.Pivot);
        (coming.Size, coming.Position, coming.Floats) = (leaving.Size, leaving.Position, leaving.Floats);
        // Counting the siblings ahead gives the index: with A, B, C and B leaving, it is 1.
        var elders = leaving.Transform.Parent!.Children.TakeWhile(child => child != leaving.Transform);
        coming.Transform.SetSiblingIndex(elders.Count());
    }
}
