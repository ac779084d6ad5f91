namespace MyGame;

/// <summary>One throw as it was aimed. With a <see cref="connectedBody"/> its vectors are in that body's frame.</summary>
public struct ShootParam : IEquatable<ShootParam>
{
    /// <summary>Of any length.</summary>
    public Vector3 ShootDirection;

    /// <summary>The share of the ball's top speed.</summary>
    public float Strength;

    public float StrengthRange;
    public float RotateRatio;

    /// <summary>The share of the ball's steepest launch angle.</summary>
    public float UpRatio;

    /// <summary>Not aimed by the player: a tutorial's shot.</summary>
    public bool dummyShoot;

    public Vector3 indicatorPos;
    public Vector3 indicatorNormal;
    public Vector3 indicatorUpAxis;
    public Body? connectedBody;
    public bool ShowAngleSlider;

    public readonly bool validParam => !ShootDirection.IsNearZero && !dummyShoot;
    public readonly Vector3 IndicatorPos => connectedBody?.Transform.ToWorldPoint(indicatorPos) ?? indicatorPos;
    public readonly Vector3 IndicatorNormal => InWorld(indicatorNormal);
    public readonly Vector3 IndicatorUpAxis => InWorld(indicatorUpAxis);

    public static bool operator ==(ShootParam a, ShootParam b) => a.Equals(b);

    public static bool operator !=(ShootParam a, ShootParam b) => !a.Equals(b);

    public readonly Vector3 GetWorldShootDirection() => InWorld(ShootDirection);

    public readonly Vector3 GetShootVelocity(float maxShootSpeed, float maxUpAngle)
    {
        var direction = GetWorldShootDirection().Normalized;
        var tilt = Quaternion.About(Vector3.Cross(direction, IndicatorNormal), UpRatio * maxUpAngle);
        return tilt * direction * (Strength * maxShootSpeed);
    }

    public void Reset() => (ShootDirection, Strength, UpRatio) = (Vector3.Zero, 0, 0);

    public readonly bool Equals(ShootParam other) =>
        (ShootDirection - other.ShootDirection).IsNearZero
        && (indicatorPos - other.indicatorPos).IsNearZero
        && (indicatorNormal - other.indicatorNormal).IsNearZero
        && (indicatorUpAxis - other.indicatorUpAxis).IsNearZero
        && Calc.Near(Strength, other.Strength)
        && Calc.Near(StrengthRange, other.StrengthRange)
        && Calc.Near(RotateRatio, other.RotateRatio)
        && Calc.Near(UpRatio, other.UpRatio);

    public override readonly bool Equals(object? obj) => obj is ShootParam other && Equals(other);

    /// <summary>Equality allows for rounding in every field, so none of them can tell two hashes apart.</summary>
    public override readonly int GetHashCode() => 0;

    public override readonly string ToString() =>
        $"[ShootDirection:{ShootDirection}] [Strength:{Strength}] [StrengthRange:{StrengthRange}] "
        + $"[RotateRatio:{RotateRatio}] [UpRatio:{UpRatio}] [indicatorPos:{indicatorPos}] "
        + $"[indicatorNormal:{indicatorNormal}] [indicatorUpAxis:{indicatorUpAxis}]";

    readonly Vector3 InWorld(Vector3 direction) => connectedBody?.Transform.ToWorldDirection(direction) ?? direction;
}
