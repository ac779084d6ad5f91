/*
 * Spawns one item on the first frame, then waits for that item to leave the trigger before
 * scheduling the next. Spawn remembers the newest item and OnTriggerEnd compares what leaves
 * against it, so older items passing through start nothing. The chain ends at maxCount.
 */
namespace MyGame;

/// <summary>Makes an item, and another a while after that one has been pushed out of its volume.</summary>
public sealed class ItemSpawner : Component, INonPhysicsSceneComponent
{
    public float spawnInterval = 5;

    /// <summary>In all, however many of them are left.</summary>
    public int maxCount = 10;

    public SceneObject spawnPrefab = null!;
    public Transform spawnTrans = null!;
    public GravitySource? initGravitySource;

    readonly List<SceneObject> spawnList = [];
    SceneObject? _currentSpawnGo;

    public event Action<SceneObject>? OnItemSpawned;

    public void Spawn()
    {
        // Cleared ahead of the limit check: once a spawn is refused, no later exit can schedule
        // another.
        _currentSpawnGo = null;
        if (spawnList.Count >= maxCount)
            return;
        var item = _currentSpawnGo = spawnPrefab.Spawn(spawnTrans.Position, spawnTrans.Rotation);
        spawnList.Add(item);
        // Listeners hear of the item before it is given its gravity source and before SetActive.
        OnItemSpawned?.Invoke(item);
        if (initGravitySource is not null && item.Find<DynamicObject>() is { } body)
        {
            body.SetTouchedGravitySource(initGravitySource);
            body.SetConnectedGravityBody(initGravitySource.rigidbody);
        }
        item.Find<Body>()?.Stop();
        item.SetActive(true);
    }

    protected override void OnFirstFrame() => Spawn();

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.SceneObject == _currentSpawnGo)
            After(spawnInterval, Spawn);
    }
}
