/*
 * Gives one uniform acceleration whatever the position, so a positive strength pulls toward the
 * area's own up, and the registry reports the opposite direction as up for bodies inside.
 */
namespace MyGame;

/// <summary>A gravity area that pulls along its own up axis, equally everywhere.</summary>
public sealed class LineArea : GravityArea
{
    public bool initActive;

    public override Vector3 GetGravityAtPos(Vector3 position) => Transform.Up * gravity;

    public void Active() => Switch(true);

    public void Deactive() => Switch(false);

    /// <summary>
    /// With initActive left false, the area starts switched off until Active is called.
    /// </summary>
    protected override void OnCreate() => Switch(initActive);

    protected override void GravityGizmosPreview()
    {
        DrawBox(Transform.Pose, new Vector3(0.5f), Color.Green);
        Gizmos.Ray(Transform.Position, Transform.Up);
    }

    void Switch(bool on)
    {
        Enabled = on;
        SceneObject.SetActive(on);
    }
}
