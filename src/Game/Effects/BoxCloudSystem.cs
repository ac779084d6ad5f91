namespace MyGame;

/// <summary>Clouds that drift forward through a box, and come back in behind when they leave it.</summary>
public sealed class BoxCloudSystem : CloudSystem
{
    /// <summary>Half the box's size.</summary>
    public Vector3 boxSize = Vector3.One;

    public Vector2 moveSpeedRange = Vector2.One;
    public int min = 1;
    public int max = 2;
    public Vector2 scaleRange = Vector2.One;

    public Vector3 moveDirection => Transform.Forward;
    public Vector3 lookDirection => Transform.Right;

    protected override void OnFirstFrame() => Scatter(min, max, moveSpeedRange, scaleRange, () =>
    {
        var offset = boxSize * new Vector3(Dice.Show.Between(-1, 1), Dice.Show.Between(-1, 1), Dice.Show.Between(-1, 1));
        return new Pose(Transform.Pose * offset, Quaternion.Facing(lookDirection, Transform.Up));
    });

    protected override void OnFrame()
    {
        foreach (var (cloud, speed) in _clouds)
        {
            // Along the box's forward in the world: the clouds face its right, and taken as their own forward the
            // drift would carry them out of the side of the box, never to come back.
            cloud.Position += moveDirection * speed * Clock.Delta;
            if (Vector3.Dot(cloud.Position - Transform.Position, moveDirection) > boxSize.Z)
                cloud.Position -= moveDirection * 2 * boxSize.Z;
        }
    }
}
