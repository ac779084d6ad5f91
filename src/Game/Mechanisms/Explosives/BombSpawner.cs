namespace MyGame;

/// <summary>Keeps one bomb in the level, and brings it back a while after each blast.</summary>
public sealed class BombSpawner : Component, INonPhysicsSceneComponent
{
    public float spawnInterval = 5;
    public Bomb bombPrefab = null!;
    public Transform? spawnTrans;
    public GravitySource? initGravitySource;

    Bomb? _bomb;

    public void Spawn()
    {
        _bomb ??= bombPrefab.SceneObject.Spawn(Transform).Get<Bomb>();
        _bomb.SceneObject.SetActive(true);
        // Every time: the bomb may have blown on other ground, and must not come back pinned to that.
        _bomb.SetTouchedGravitySource(initGravitySource);
        _bomb.SetConnectedGravityBody(initGravitySource?.rigidbody);
        _bomb.UnStayStill();
        _bomb.Rigidbody.Teleport(new Pose(Transform.Position + Transform.Up * _bomb.Radius, Transform.Rotation));
        _bomb.ResetBomb();
        _bomb.OnExploded = OnBombExploded;
    }

    public void OnBombExploded() => After(spawnInterval, Spawn);

    protected override void OnFirstFrame() => Spawn();
}
