namespace MyGame;

/// <summary>Writes on a label how one gravity source pulls at the place where this is.</summary>
public sealed class GravityTestObject : Component
{
    const float GizmoLength = 1.5f;

    public GravitySource testGravitySource = null!;
    public Label? label;

    /// <summary>Not read: the label has a style of its own.</summary>
    public string labelStyle = "";

    GravitySourceData _gravityData;

    protected override void OnPhysicsStep()
    {
        if (label is null)
            return;
        _gravityData = testGravitySource.GetGravityDataAtPos(Transform.Position);
        label.Text = $"{_gravityData.gravity:0.0}";
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Red;
        Gizmos.Ray(Transform.Position, _gravityData.gravity.Normalized * GizmoLength);
        Gizmos.Color = Color.Blue;
        Gizmos.Ray(Transform.Position, _gravityData.up * GizmoLength);
    }
}
