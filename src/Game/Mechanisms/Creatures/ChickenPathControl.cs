/*
 * Moves a fixed set of roosters between an idle list and a list of those on the path. OnFirstFrame
 * hides and pools them, and the Spawning loop sends one per spawnInterval. From then on the
 * roosters' own events drive the rest: OnArrivePathIndex changes the pace and OnArriveFinal puts
 * the rooster back in the pool.
 */
namespace MyGame;

/// <summary>Sends a few roosters down a path one after the other, and sends each again once it has reached the end.</summary>
public sealed class ChickenPathControl : Component, INonPhysicsSceneComponent
{
    public HitableRooster[] roosters = [];
    public Transform spawnTrans = null!;
    public float spawnInterval = 5;
    public Path path = null!;
    public float moveSpeed = 1, moveAcceleration = 1;
    public float flySpeed = 5, flyAcceleration = 5;
    public bool initActive;

    /// <summary>The points of the path from which a rooster flies, and walks again.</summary>
    public int startFlyIndex, startMoveIndex = 1;

    // The idle ones, and those that are out, oldest first.
    readonly List<PatrolMoveObject> _poolRoosters = [], _spawnRoosters = [];

    public void StartSpawn()
    {
        // Ends the earlier loop, or a second call would leave two of them sending roosters.
        StopSpawn();
        Run(Spawning());
    }

    public void StopSpawn() => StopSequences();

    protected override void OnFirstFrame()
    {
        foreach (var rooster in roosters)
        {
            rooster.SceneObject.SetActive(false);
            rooster.OnArriveFinal += OnArriveFinal;
            rooster.OnArrivePathIndex += OnArrivePathIndex;
            _poolRoosters.Add(rooster);
        }
        if (initActive)
            StartSpawn();
    }

    IEnumerable<Wait> Spawning()
    {
        while (true)
        {
            // A destroyed rooster has already left its list in TakeRooster, so it drops out for
            // good and this turn sends none.
            if (TakeRooster() is { IsDestroyed: false } rooster)
                Send(rooster);
            yield return Wait.Seconds(spawnInterval);
        }
    }

    PatrolMoveObject? TakeRooster()
    {
        // With none idle, the oldest on the path is called back. Three roosters at an interval of
        // 5 go out at 0, 5 and 10 seconds; if none has arrived by 15, the first starts again.
        var source = _poolRoosters.Count > 0 ? _poolRoosters : _spawnRoosters;
        if (source is not [var rooster, ..])
            return null;
        source.RemoveAt(0);
        return rooster;
    }

    /// <summary>
    /// The pace is set anew because a rooster called back in mid-path may still have its flying
    /// speed.
    /// </summary>
    void Send(PatrolMoveObject rooster)
    {
        rooster.SceneObject.SetActive(true);
        rooster.Rigidbody.Teleport(spawnTrans.Pose);
        rooster.MoveToPath(path);
        (rooster.maxSpeed, rooster.maxAcceleration) = (moveSpeed, moveAcceleration);
        _spawnRoosters.Add(rooster);
    }

    void OnArrivePathIndex(PatrolMoveObject rooster, Path? onPath, int index)
    {
        if (index == startFlyIndex)
            (rooster.maxSpeed, rooster.maxAcceleration) = (flySpeed, flyAcceleration);
        else if (index == startMoveIndex)
            (rooster.maxSpeed, rooster.maxAcceleration) = (moveSpeed, moveAcceleration);
    }

    void OnArriveFinal(PatrolMoveObject rooster)
    {
        rooster.StopMove();
        rooster.SceneObject.SetActive(false);
        _spawnRoosters.Remove(rooster);
        _poolRoosters.Add(rooster);
    }
}
