namespace Tumblecat.Content.Models;

public sealed partial class Cat
{
    const int PieceCount = 8;
    const float PieceMass = 0.5f;

    /// <summary>How far a piece's centre lies from the cat's along each axis.</summary>
    const float PieceReach = 0.19f;

    Mesh[] PieceMeshes => field ??= Break();

    /// <summary>The cat cut into eighths like a cake, each a loose body where it was in the whole. Switched off.</summary>
    public SceneObject Pieces()
    {
        var root = new SceneObject($"{Name} pieces");
        root.SetActive(false);
        for (var i = 0; i < PieceCount; i++)
        {
            var piece = root.AddPart("Piece", PieceMeshes[i], Octant(i) * PieceReach).SceneObject;
            piece.Add(new Body { Mass = PieceMass, AngularDrag = 2 });
            piece.Add(new BoxCollider { Size = new Vector3(PieceReach * 1.8f) });
            piece.Add<BallPiece>();
        }
        return root;
    }

    static Vector3 Octant(int index) => new((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1);

    Mesh[] Break()
    {
        var model = Model();
        var whole = MeshBuilder.Bake(model.FindAllBelow<MeshRenderer>(), model.FindNamed("Body")!.Transform);
        return [.. Enumerable.Range(0, PieceCount).Select(Octant).Select(octant => MeshBuilder.Make(m =>
        {
            var centred = m.At(-octant * PieceReach).Append(Within(whole, octant));
            AddCutFaces(centred.Scale(octant.X, octant.Y, octant.Z));
        }))];
    }

    static Mesh Within(Mesh whole, Vector3 octant)
    {
        var corners = whole.Indices.ToArray().Select(index => whole.Vertices[index]).Chunk(3)
            .Where(triangle => Vector3.GreaterThanOrEqualAll(
                (triangle[0].Position + triangle[1].Position + triangle[2].Position) * octant, Vector3.Zero))
            .SelectMany(triangle => triangle).ToArray();
        return new Mesh(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>
    /// The three quarter circles that close the piece where x, y and z are positive: a rind of fur round cream.
    /// </summary>
    void AddCutFaces(MeshBuilder m)
    {
        float[] radii = [0, Radius * 0.8f, Radius * 0.985f];
        for (var third = 0; third < 3; third++)
        {
            m.Turn(Quaternion.About(Vector3.One, third * 120)).Sheet(
                6,
                2,
                (step, ring) => new Vector3(Calc.Sin(step * 15), Calc.Cos(step * 15), 0) * radii[ring],
                (_, ring) => ring == 0 ? Palette.Cream : Fur);
        }
    }
}
