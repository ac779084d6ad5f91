namespace MyGame;

/// <summary>Lets a throw go only while its preview reaches a target, and shows whether it does.</summary>
public sealed class DragCheck(IDragLesson lesson)
{
    static readonly Color OnTarget = new(0, 1, 0, 1);

    bool _draging, _validShoot;
    Sequence? _checking;

    static OperationUI Aiming => LevelManager.Instance.operationUI;

    public bool CanShootCheck() => _validShoot;

    public void Begin(Component owner)
    {
        (_draging, _validShoot) = (true, false);
        Aiming.CanShootCheck += CanShootCheck;
        _checking?.Stop();
        _checking = owner.Run(Check());
    }

    /// <returns>Whether the ball was thrown: even an aim that is on target can be called off.</returns>
    public bool End()
    {
        Aiming.CanShootCheck -= CanShootCheck;
        _draging = false;
        return _validShoot && LevelManager.Instance.BallInstance.Throwing;
    }

    IEnumerable<Wait> Check()
    {
        while (_draging)
        {
            // No preview runs for a centred stick, so the copy would still tell of the last drag.
            var valid = Aiming.CanShoot() && lesson.Target.dummyComponent is { IsConditionAchieved: true };
            if (valid != _validShoot)
                lesson.ShowAim(_validShoot = valid);
            lesson.Stick.Color = valid ? OnTarget : Color.White;
            yield return Wait.PhysicsStep;
        }
        lesson.Stick.Color = Color.White;
    }
}
