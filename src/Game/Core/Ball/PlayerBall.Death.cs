namespace MyGame;

public abstract partial class PlayerBall : IFractureable
{
    /// <summary>For how many seconds after a rollback the ball is safe.</summary>
    const float SafeFromEnemies = 5, SafeFromTraps = 2;

    const float SpeedKeptOnFallingApart = 0.5f;

    /// <summary>The impulse on each piece when the ball is broken at a point.</summary>
    public float fractureForce = 5;

    /// <summary>The greatest sideways and upward speed at which the pieces of a ball that falls apart drift off.</summary>
    public float fallApartOffset = 2;

    public float fallApartRotateOffset = 10;
    public float fallApartSmoothTime = 0.5f;

    SceneObject? _ballPiece;
    (Body Body, Pose Home)[] _pieces = [];
    double _invincibleTime = double.NegativeInfinity;

    public bool Died { get; private set; }

    /// <summary>The ball has fallen apart, and what is left of it drifts on.</summary>
    public bool fallApart { get; private set; }

    [Authored(false)]
    public Vector3 fallApartVelocity { get; set; }

    /// <summary>A ball that is carried or has won cannot die, so it must not shatter: nothing would bring it back.</summary>
    bool CanShatter => !IsDummy && (Died || !_customKinematic);

    double SecondsSinceRestore => Clock.Now - _invincibleTime;

    public void PlayerDied()
    {
        if (IsDummy || Died || _customKinematic)
            return;
        StopRollSound();
        Died = true;
        SignalMgr.Instance.Raise(EGameEvent.BallDied);
        GameLog.Log($"Player died noGravityTime:{_noGravityTimer} gravity:{Gravity} DesiredUpAxis:{DesiredUpAxis}");
    }

    public void TriggerEnemy(Vector3 contactPoint)
    {
        if (!CanShatter || SecondsSinceRestore < SafeFromEnemies || LevelManager.Existing is { IsLevelFinish: true })
            return;
        GameLog.Log("Trigger enemy");
        Fracture(contactPoint);
    }

    public bool OnFracture()
    {
        if (CanShatter)
            FractureFallApart();
        return IsDummy || Died;
    }

    public bool OnFracturePosition(Vector3 contactPoint)
    {
        if (SecondsSinceRestore < SafeFromTraps)
            return false;
        if (CanShatter)
            Fracture(contactPoint);
        return IsDummy || Died;
    }

    public void OnExceedBoundary()
    {
        if (!CanShatter)
            return;
        GameLog.Log("Exceed boundary");
        FractureFallApart();
    }

    void KeepPieces(SceneObject pieces)
    {
        pieces.SetActive(false);
        _ballPiece = SceneObject.Scene!.Add(pieces);
        _pieces = [.. pieces.Transform.Children.Select(piece => (piece.SceneObject.Get<Body>(), piece.LocalPose))];
    }

    void Fracture(Vector3 contactPoint)
    {
        Shatter(UprightRotation);
        foreach (var (piece, _) in _pieces)
        {
            var away = (piece.Transform.Position - contactPoint).Normalized;
            piece.AddForceAt(away * fractureForce, contactPoint, ForceMode.Impulse);
        }
    }

    void FractureFallApart()
    {
        Shatter(Transform.Rotation);
        (fallApart, fallApartVelocity) = (true, _lastVelocity * SpeedKeptOnFallingApart);
        var side = Vector3.Cross(DesiredUpAxis, _lastVelocity.Normalized).Normalized;
        foreach (var (piece, _) in _pieces)
        {
            piece.Velocity = fallApartVelocity + DesiredUpAxis * Scatter() + side * Scatter();
            piece.AngularVelocity = Dice.Play.OnSphere() * fallApartRotateOffset;
        }

        float Scatter() => Dice.Play.Between(-fallApartOffset, fallApartOffset);
    }

    /// <summary>Kills the ball and puts its pieces in its place, still fitted together.</summary>
    void Shatter(Quaternion effectRotation)
    {
        PlayerDied();
        PlaySound(ballConfiguration?.fractureSound);
        SpawnEffect(fractureParticlePrefab, new Pose(Transform.Position, effectRotation));
        SceneObject.SetActive(false);

        _ballPiece?.Transform.Pose = Transform.Pose;
        foreach (var (piece, home) in _pieces)
        {
            piece.Transform.LocalPose = home;
            piece.Velocity = piece.AngularVelocity = Vector3.Zero;
        }
        _ballPiece?.SetActive(true);
    }
}
