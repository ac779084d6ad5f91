namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>Walks the pieces of a collider that are near something. Each is good only until the next one.</summary>
internal struct Pieces(Convex? whole, FacetShell? shell)
{
    int next;

    public Piece Current { get; private set; }

    public readonly Pieces GetEnumerator() => this;

    public bool MoveNext()
    {
        if (next >= (shell?.FoundCount ?? (whole is null ? 0 : 1)))
            return false;
        Current = shell?.Found(next) ?? new Piece(whole!, 0);
        next++;
        return true;
    }
}
