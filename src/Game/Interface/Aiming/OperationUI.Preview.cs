using System.Runtime.InteropServices;
using Qorn.Common.Utility;

namespace MyGame;

public sealed partial class OperationUI
{
    public LineRenderer trajectoryLine = null!;

    /// <summary>The way of the first thing that the ball would hit.</summary>
    public LineRenderer hitObejctTrajectory = null!;

    public int trajectoryResolution;

    /// <summary>The rate at which the lines glide to a new preview, per second.</summary>
    public float trajectorySmoothSpeed = 5;

    /// <summary>How fast the dots of the ball's line march at no pull and at a full one.</summary>
    public Vector2 trajectorySpeedRange = new(4, 8);

    /// <summary>The least time between two preview runs, in seconds.</summary>
    public float simulationFrequence = 0.1f;

    readonly List<Vector3> _smoothedTrajectory = [], _smoothedHitObjectPath = [];
    Vector3[] _trajectory = [];
    List<Vector3> _hitObjectPath = [];
    double _lastSimulateTime;
    UVCoordsOffset? _trajectoryUVOffset;
    int _iteration;
    float _simulateDeltaTime;
    float _iterationMultiplier = 1;

    public IReadOnlyList<Vector3> Trajectory => _trajectory;

    /// <summary>Has the preview look twice as far ahead.</summary>
    public void DoubleIterationMultiplier() => SetIterationMultiplier(2);

    public void ResetIterationMultiplier() => SetIterationMultiplier(1);

    /// <summary>Every accuracy looks about one second ahead.</summary>
    public void ResetSimulationAccuracy()
    {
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
        _trajectory = [];
        _hitObjectPath.Clear();
        _smoothedTrajectory.Clear();
        _smoothedHitObjectPath.Clear();
        trajectoryLine.Points.Clear();
        hitObejctTrajectory.Points.Clear();
    }

    void SimulateMovePath()
    {
        if (LevelManager.Instance.physicsSimulation is not { Simulating: true } preview)
            return;
        if (Clock.Now - _lastSimulateTime > simulationFrequence && CanShoot())
        {
            preview.SimulateBallTrajectory(_iteration, _simulateDeltaTime, _shootParam, ref _trajectory, ref _hitObjectPath);
            _lastSimulateTime = Clock.Now;
        }
        _trajectoryUVOffset?.speedX = Calc.Lerp(trajectorySpeedRange.X, trajectorySpeedRange.Y, _shootParam.Strength);

        if (_smoothedTrajectory.Count != _trajectory.Length)
            _smoothedTrajectory.Clear();
        Glide(_smoothedTrajectory, _trajectory);
        Glide(_smoothedHitObjectPath, CollectionsMarshal.AsSpan(_hitObjectPath));
        Resample(_smoothedTrajectory, trajectoryLine);
        Resample(_smoothedHitObjectPath, hitObejctTrajectory);
    }

    /// <summary>Eases a path towards one of the same length; to another length it is only cut or extended.</summary>
    void Glide(List<Vector3> smoothed, ReadOnlySpan<Vector3> raw)
    {
        if (smoothed.Count > raw.Length)
        {
            smoothed.RemoveRange(raw.Length, smoothed.Count - raw.Length);
        }
        else if (smoothed.Count < raw.Length)
        {
            smoothed.AddRange(raw[smoothed.Count..]);
        }
        else
        {
            for (var i = 0; i < raw.Length; i++)
                smoothed[i] = Vector3.Lerp(smoothed[i], raw[i], Calc.Clamp01(trajectorySmoothSpeed * Clock.Delta));
        }
    }

    void Resample(List<Vector3> path, LineRenderer line)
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
