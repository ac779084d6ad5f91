/*
 * Floats a score or verdict at the ball. HitPin, Scored, Strike and Miss switch the sign on
 * through Show; a pin score then stays up until something replaces it, while a verdict stays two
 * seconds, fades for one and switches the sign off.
 */
namespace MyGame;

/// <summary>A sign that goes with the ball and tells how its throw did among the pins.</summary>
public sealed class BowlingPinScoreboard : Component
{
    const float StaySeconds = 2, FadeSeconds = 1;

    public CanvasGroup canvasGroup = null!;
    public Label scoreTxt = null!;

    public void HitPin(int score) => Show($"X{score}");

    public void Scored() => Conclude(LocalizeKey.ScoreScored);

    public void Strike() => Conclude(LocalizeKey.ScoreStrike);

    public void Miss() => Conclude(LocalizeKey.ScoreMiss);

    protected override void OnFirstFrame() => SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        var ball = LevelManager.Instance.BallInstance;
        // Square to both the camera's right and the ball's up, so the sign turns with the view yet
        // stands upright on the ball's axis.
        var forward = Vector3.Cross(CameraControl.Instance.camera.Transform.Right, ball.UpAxis);
        Transform.Pose = new Pose(ball.Transform.Position, Quaternion.Facing(forward, ball.UpAxis));
    }

    void Show(string text)
    {
        SceneObject.SetActive(true);
        StopSequences();
        canvasGroup.KillTweens();
        (canvasGroup.Alpha, scoreTxt.Text) = (1, text);
    }

    void Conclude(string verdict)
    {
        // Show must come first, because it stops running sequences and would stop the new one as
        // well.
        Show(verdict);
        Run(FadeAway());
    }

    IEnumerable<Wait> FadeAway()
    {
        yield return Wait.Seconds(StaySeconds);
        yield return canvasGroup.TweenAlpha(0, FadeSeconds).Finished;
        SceneObject.SetActive(false);
    }
}
