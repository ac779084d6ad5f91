namespace Tumblecat.Dev;

public partial class Driver
{
    const int Halvings = 16;

    /// <summary>The ball sits in a cannon that the player aims, and the controls are there.</summary>
    public static bool CanAimCannon => CanAim && LevelBall.InProjector;

    /// <summary>Sets the angle slider and the stick for the ball to come down at a place, and keeps holding.</summary>
    /// <param name="target">Where the middle of the ball is to be. Gravity has to be the same all the way there.</param>
    /// <param name="upRatio">The share of the steepest angle.</param>
    public void AimLob(Vector3 target, float upRatio = 0.8f)
    {
        var (way, up) = (target - LevelBall.Transform.Position, LevelBall.DesiredUpAxis);
        var (weak, strong, degrees) = (0f, 1f, upRatio * LevelBall.CurrentMaxUpAngle);
        for (var i = 0; i < Halvings; i++)
        {
            var strength = (weak + strong) / 2;
            var reach = ReachOfLob(strength * LevelBall.CurrentMaxShootSpeed, degrees, Vector3.Dot(way, up));
            (weak, strong) = reach < way.OnPlane(up).Length() ? (strength, strong) : (weak, strength);
        }
        Aim(way, strong, upRatio);
    }

    /// <summary>Aims a lob, lets go, and waits until the player may throw again or the level is over.</summary>
    /// <inheritdoc cref="AimLob"/>
    public void Lob(Vector3 target, float upRatio = 0.8f)
    {
        AimLob(target, upRatio);
        Release();
        AwaitNextThrow();
    }

    /// <summary>How far the ball has flown when it comes down to a height.</summary>
    static float ReachOfLob(float speed, float degrees, float height)
    {
        const float Step = Clock.DefaultFixedStep;
        var (velocity, position) = (new Vector2(Calc.Cos(degrees), Calc.Sin(degrees)) * speed, Vector2.Zero);
        while (velocity.Y > 0 || position.Y > height)
        {
            velocity -= new Vector2(velocity.X * LevelBall.airDrag, LevelBall.Gravity.Length()) * Step;
            position += velocity * Step;
        }
        var fellShort = height - position.Y > -velocity.Y * Step;
        return fellShort ? 0 : position.X;
    }
}
