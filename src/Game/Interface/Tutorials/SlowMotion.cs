namespace MyGame;

/// <summary>All but stops the game while a tutorial explains something in mid-throw.</summary>
public sealed class SlowMotion
{
    const float Speed = 0.05f;

    bool _isOn;

    public void Begin()
    {
        _isOn = true;
        Clock.SetSpeed(Speed);
        LevelManager.Instance.BallInstance.Rigidbody.IsDrawnSmoothly = true;
    }

    /// <summary>Also to be called when the tutorial goes, since the clock outlasts the level.</summary>
    public void End()
    {
        if (_isOn)
            Clock.SetSpeed(1);
        _isOn = false;
    }
}
