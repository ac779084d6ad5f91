namespace MyGame;

/// <summary>What the two fadings share: a look from the camera to the ball, taken once the camera has moved.</summary>
public abstract class SightDither : Component
{
    const int MostHits = 3;
    const int AfterTheCamera = 100;

    readonly List<RayHit> _hits = new(MostHits);
    Transform _cameraTrans = null!;

    public override int Order => AfterTheCamera;

    protected static bool CameraShowsBall => CameraControl.Instance is { IsInPreviewState: false, IsInShotrig: false };

    protected PlayerBall Ball { get; private set; } = null!;

    protected override void OnFirstFrame() =>
        (_cameraTrans, Ball) = (CameraControl.Instance.camera.Transform, LevelManager.Instance.BallInstance);

    /// <summary>The first few colliders on the way to the ball, nearest the camera first.</summary>
    protected List<RayHit> LookAtBall(LayerSet layers)
    {
        var way = Ball.Transform.Position - _cameraTrans.Position;
        Physics.RayCastAll(new Ray(_cameraTrans.Position, way), way.Length(), _hits, layers);
        if (_hits.Count > MostHits)
            _hits.RemoveRange(MostHits, _hits.Count - MostHits);
        return _hits;
    }
}
