/*
 * Scatters clouds over a sphere around this object on the first frame, then turns each one about
 * the object's up axis at its own speed.
 */
namespace MyGame;

/// <summary>Clouds on a sphere, circling its up axis.</summary>
public sealed class SphereCloudSystem : CloudSystem
{
    public float sphereRadius = 10;
    public int min = 1;
    public int max = 5;

    /// <summary>In degrees a second.</summary>
    public Vector2 rotateSpeedRange = new(2, 5);

    public Vector2 scaleRange = Vector2.One;

    protected override void OnFirstFrame() => Scatter(min, max, rotateSpeedRange, scaleRange, () =>
    {
        var position = Transform.Position + Dice.Show.OnSphere() * sphereRadius;
        // Zeroing Y leaves the level direction from the cloud back to the axis: a local point of
        // (3, 4, 0) faces (-3, 0, 0).
        return new Pose(position, Quaternion.Facing(-Transform.ToLocalPoint(position) with { Y = 0 }, Transform.Up));
    });

    protected override void OnFrame()
    {
        foreach (var (cloud, speed) in _clouds)
            cloud.Orbit(Transform.Position, Transform.Up, speed * Clock.Delta);
    }
}
