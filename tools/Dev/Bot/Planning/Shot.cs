namespace Tumblecat.Dev.Bot.Planning;

/// <summary>A throw from where the ball lies, as the controls can make it.</summary>
/// <param name="Direction">In the world, along the ground.</param>
/// <param name="Up">The angle slider's share.</param>
public readonly record struct Shot(Vector3 Direction, float Strength, float Up = 0)
{
    /// <summary>How far off a shaky hand can be: in degrees, and as a share of the strength.</summary>
    public const float ShakeDegrees = 2, ShakeShare = 0.03f;

    /// <summary>Safely outside the stick's dead zone.</summary>
    public const float Weakest = 0.08f;

    static Vector3 Normal => Driver.Aiming.Indicator.dragDot.PlaneNormal;

    public ShootParam Param => new() { ShootDirection = Direction, Strength = Strength, UpRatio = Up, indicatorNormal = Normal };

    public static Shot Toward(Vector3 point, float strength, float up = 0)
    {
        var direction = (point - Driver.LevelBall.Transform.Position).OnPlane(Normal);
        return new Shot(direction.Length() > 0.01f ? direction.Normalized : Driver.Aiming.Indicator.Transform.Up, strength, up);
    }

    public Shot Nudged(float degrees, float strength = 0, float up = 0) =>
        new(Quaternion.About(Normal, degrees) * Direction, Math.Clamp(Strength + strength, Weakest, 1), Calc.Clamp01(Up + up));

    /// <summary>Off by shares, from -1 to 1, of what a shaky hand can be.</summary>
    public Shot Shaken(float aside, float harder) => Nudged(aside * ShakeDegrees, harder * ShakeShare * Strength);

    public bool IsLike(Shot other, float degrees, float share) => Vector3.Angle(Direction, other.Direction) < degrees
        && MathF.Abs(Strength - other.Strength) < share && MathF.Abs(Up - other.Up) < share;
}
