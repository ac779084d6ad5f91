namespace MyGame;

/// <summary>A platform of held pieces that lets go of them when a level body enters its trigger.</summary>
public sealed class BrokenPlatform : Component, IResetable
{
    public Transform pieceParent = null!;
    public Breakable fractureGeometry = null!;

    Vector3[] _initPos = [];
    Quaternion[] _initRot = [];
    bool _broken;

    public void BreakPlatform()
    {
        // The preview's pieces take after the level's before every run, so its platform must be able to break again.
        _broken = !this.IsPreviewCopy;
        for (var i = 0; i < pieceParent.Children.Count; i++)
            pieceParent.Children[i].SceneObject.Find<DynamicObject>()?.MarkBothKinematic(false);
        fractureGeometry.BreakAt(fractureGeometry.Transform.ToLocalPoint(Transform.Position));
    }

    public void ResetState()
    {
        _broken = false;
        fractureGeometry.SceneObject.SetActive(true);
        for (var i = 0; i < _initPos.Length; i++)
        {
            var piece = pieceParent.Children[i];
            piece.Pose = new Pose(_initPos[i], _initRot[i]);
            piece.SceneObject.SetActive(true);
            Hold(piece);
        }
    }

    protected override void OnCreate()
    {
        _initPos = [.. pieceParent.Children.Select(piece => piece.Position)];
        _initRot = [.. pieceParent.Children.Select(piece => piece.Rotation)];
        foreach (var piece in pieceParent.Children)
            Hold(piece);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!_broken && other.Find<DynamicObject>() is not null && !other.Transform.IsWithin(pieceParent))
            BreakPlatform();
    }

    /// <summary>Against the physics too, or a touch would send a weightless piece drifting.</summary>
    static void Hold(Transform piece)
    {
        if (piece.SceneObject.Find<DynamicObject>() is not { } body)
            return;
        body.Rigidbody.Stop();
        body.MarkBothKinematic(true);
    }
}
