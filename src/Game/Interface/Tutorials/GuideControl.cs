namespace MyGame;

/// <summary>A tutorial that opens a classic level in place of its usual start.</summary>
public abstract class GuideControl : GuideBase
{
    /// <summary>The level manager waits for it.</summary>
    public abstract IEnumerable<Wait> StartGuide();

    /// <summary>Hands over to the level's usual start.</summary>
    public virtual void GuideFinish() => Run(Level.StartLevel());

    /// <summary>Brings the camera down to where the ball starts.</summary>
    protected static IEnumerable<Wait> FocusOnBall(bool prepareLastState)
    {
        var ball = Level.BallInstance.Transform;
        CameraControl.FocusStateSetup(ball, ball.Up);
        return CameraControl.SwitchToFocusState(instant: false, prepareLastState);
    }
}
