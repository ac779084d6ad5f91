namespace MyGame;

/// <summary>Opens a pen and has its rooster dash along a path, at whose end it takes to wandering.</summary>
public sealed class GuidePathControl : Component
{
    /// <summary>In degrees a second.</summary>
    const float DashRotationSpeed = 360, DashUpAlignSpeed = 500;

    public float maxSpeed = 10, acceleration = 10;
    public HitableRooster chicken = null!;
    public TransformPath path = null!;
    public Rotator doorRotator1 = null!, doorRotator2 = null!;

    /// <summary>Seconds from the opening of the doors to the dash.</summary>
    public float prepareDuration = 2;

    (float Stay, float RotationSpeed, float UpAlignSpeed, float MaxSpeed, float MaxAcceleration) _ownGait;
    bool _isUnderWay;

    (float, float, float, float, float) Gait
    {
        get => (chicken.stayDuration, chicken.rotationSpeed, chicken.upAlignSpeed, chicken.maxSpeed, chicken.maxAcceleration);
        set =>
            (chicken.stayDuration, chicken.rotationSpeed, chicken.upAlignSpeed, chicken.maxSpeed, chicken.maxAcceleration) =
                value;
    }

    public void StartGuide() => Run(Dash());

    IEnumerable<Wait> Dash()
    {
        doorRotator1.DoRotate();
        doorRotator2.DoRotate();
        yield return Wait.Seconds(prepareDuration);

        // A second start in mid-dash would take the dash's gait for the rooster's own.
        if (_isUnderWay || !chicken.IsAlive())
            yield break;
        (_isUnderWay, _ownGait) = (true, Gait);
        Gait = (0, DashRotationSpeed, DashUpAlignSpeed, maxSpeed, acceleration);
        chicken.MoveToPath(path);
        chicken.OnArrivePathIndex += OnArrive;
    }

    void OnArrive(PatrolMoveObject mover, Path? walked, int index)
    {
        if (!path.IsLastPoint(index))
            return;
        chicken.OnArrivePathIndex -= OnArrive;
        (_isUnderWay, Gait) = (false, _ownGait);
        chicken.Wander();
    }
}
