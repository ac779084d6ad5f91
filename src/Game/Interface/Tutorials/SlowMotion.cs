namespace MyGame;

/// <summary>All but stops the game while a tutorial explains something in mid-throw.</summary>
public sealed class SlowMotion
{
    const float Speed = 0.05f;

    /// <summary>The ball's own drawing, as it was before; slow motion draws it between its steps.</summary>
    (Body Body, bool Smoothly)? _ball;

    public void Begin()
    {
        End();
        Clock.SetSpeed(Speed);
        var body = LevelManager.Instance.BallInstance.Rigidbody;
        _ball = (body, body.IsDrawnSmoothly);
        body.IsDrawnSmoothly = true;
    }

    /// <summary>Also to be called when the tutorial goes, since the clock outlasts the level.</summary>
    public void End()
    {
        if (_ball is not var (body, smoothly))
            return;
        _ball = null;
        Clock.SetSpeed(1);
        body.IsDrawnSmoothly = smoothly;
    }
}
