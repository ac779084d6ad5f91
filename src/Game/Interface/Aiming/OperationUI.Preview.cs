using Qorn.Common.Utility;

namespace MyGame;

public sealed partial class OperationUI
{
    public LineRenderer trajectoryLine = null!;

    /// <summary>The way of the first thing that the ball would hit.</summary>
    public LineRenderer hitObejctTrajectory = null!;

    public int trajectoryResolution;

    /// <summary>How fast the dots of the ball's line march at no pull and at a full one.</summary>
    public Vector2 trajectorySpeedRange = new(4, 8);

    /// <summary>
    /// The least time between two previews, in seconds, while the stick moves. Once it keeps still, or once the ball has
    /// been carried on, the aim is previewed in every frame in which it has changed; an unchanged one at this rate, since
    /// the level around it may move.
    /// </summary>
    public float simulationFrequence = 0.1f;

    /// <summary>A ball carried farther than this since the last preview is previewed anew.</summary>
    const float CarriedDistance = 1e-3f;

    Vector3[] _trajectory = [];
    List<Vector3> _hitObjectPath = [];
    double _lastSimulateTime;
    UVCoordsOffset? _trajectoryUVOffset;
    int _iteration;
    float _simulateDeltaTime;
    float _iterationMultiplier = 1;

    /// <summary>The throw that the lines show, and so the one that a release makes; null while they show none.</summary>
    ShootParam? _previewedShot;

    /// <summary>Where the stick was in the last frame.</summary>
    Vector2 _stickAmount;

    /// <summary>The points of the last preview, the first being where the ball was. The ball's line is drawn through them.</summary>
    public IReadOnlyList<Vector3> Trajectory => _trajectory;

    /// <summary>Has the preview look twice as far ahead.</summary>
    public void DoubleIterationMultiplier() => SetIterationMultiplier(2);

    public void ResetIterationMultiplier() => SetIterationMultiplier(1);

    /// <summary>Every accuracy looks about one second ahead.</summary>
    public void ResetSimulationAccuracy()
    {
        if (_iterationMultiplier < 0.1f)
            _iterationMultiplier = 1;
        (_simulateDeltaTime, var steps) = Preferences.SimulationAccuracy switch
        {
            Preferences.ESimulationAccuracy.Low => (0.04f, 25),
            Preferences.ESimulationAccuracy.Medium => (0.03f, 33),
            _ => (0.02f, 50),
        };
        _iteration = (int)(_iterationMultiplier * steps);
    }

    void SetIterationMultiplier(float multiplier)
    {
        _iterationMultiplier = multiplier;
        ResetSimulationAccuracy();
    }

    void ClearPreview()
    {
        _previewedShot = null;
        _trajectory = [];
        _hitObjectPath.Clear();
        trajectoryLine.Points.Clear();
        hitObejctTrajectory.Points.Clear();
    }

    /// <summary>
    /// Keeps the lines to the throw that a release in this frame would make: a release throws the shot last previewed,
    /// and every preview is drawn as it is, since a line that glides towards it would show a throw that nobody makes.
    /// A moving hand may so throw an aim a frame or two behind the handle, but never one that it was not shown.
    /// </summary>
    void SimulateMovePath()
    {
        var stickKeptStill = joystickScript.Amount == _stickAmount;
        _stickAmount = joystickScript.Amount;
        if (LevelManager.Instance.physicsSimulation is not { Simulating: true } preview)
            return;
        if (!CanShoot())
        {
            // A centred stick throws nothing, so no line may promise a throw.
            if (_previewedShot is not null)
                ClearPreview();
            return;
        }
        if (IsPreviewStale(stickKeptStill))
        {
            preview.SimulateBallTrajectory(_iteration, _simulateDeltaTime, _shootParam, ref _trajectory, ref _hitObjectPath);
            // Before the level's copy is made there is nothing to preview, and so nothing to throw.
            if (_trajectory.Length != _iteration)
            {
                ClearPreview();
                return;
            }
            (_previewedShot, _lastSimulateTime) = (_shootParam, Clock.Now);
            Resample(_trajectory, trajectoryLine);
            Resample(_hitObjectPath, hitObejctTrajectory);
        }
        _trajectoryUVOffset?.speedX = Calc.Lerp(trajectorySpeedRange.X, trajectorySpeedRange.Y, _shootParam.Strength);
    }

    bool IsPreviewStale(bool stickKeptStill) =>
        (_previewedShot != _shootParam && stickKeptStill)
        || _previewedShot?.connectedBody != _shootParam.connectedBody
        || _trajectory is not [var start, ..] || Vector3.Distance(start, Ball.Transform.Position) > CarriedDistance
        || _trajectory.Length != _iteration
        || Clock.Now - _lastSimulateTime > simulationFrequence;

    void Resample(IReadOnlyList<Vector3> path, LineRenderer line)
    {
        line.Points.Clear();
        for (var i = 0; path.Count > 0 && i < trajectoryResolution; i++)
        {
            var place = Calc.InverseLerp(0, trajectoryResolution - 1, i) * path.Count;
            var before = Math.Min((int)place, path.Count - 1);
            line.Points.Add(Vector3.Lerp(path[before], path[Math.Min(before + 1, path.Count - 1)], Calc.Clamp01(place - before)));
        }
    }
}
