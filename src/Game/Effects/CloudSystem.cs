namespace MyGame;

/// <summary>Fills a part of the sky with clouds, and keeps them moving.</summary>
public abstract class CloudSystem : Component
{
    public SceneObject[] cloudPrefabs = [];

    protected readonly List<CloudItem> _clouds = [];

    static Pool CloudPool => Pool.Named("Cloud");

    /// <summary>A cloud of any of the shapes, as a child of the system; null when it has no shapes.</summary>
    public Transform? GetCloud() => cloudPrefabs.Length == 0
        ? null
        : CloudPool.Spawn(Dice.Show.Pick(cloudPrefabs), Transform.Position, Transform.Rotation, Transform).Transform;

    /// <summary>Adds from <paramref name="min"/> up to, but not including, <paramref name="max"/> clouds.</summary>
    protected void Scatter(int min, int max, Vector2 speeds, Vector2 scales, Func<Pose> place)
    {
        for (var left = Dice.Show.Whole(min, max); left > 0 && GetCloud() is { } cloud; left--)
        {
            (cloud.Pose, cloud.LocalScale) = (place(), new Vector3(Dice.Show.Between(scales)));
            _clouds.Add(new CloudItem(cloud, Dice.Show.Between(speeds)));
        }
    }

    public readonly record struct CloudItem(Transform cloud, float speed);
}
