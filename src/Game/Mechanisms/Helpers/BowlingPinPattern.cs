namespace MyGame;

/// <summary>Lays its first ten children out as a rack of pins or a pyramid of cans.</summary>
public sealed class BowlingPinPattern : Component
{
    const float COS_30 = 0.8660254f;
    const float InverseRoot3 = 0.57735026f;

    /// <summary>Right and forward in gaps, up in layers.</summary>
    static readonly Vector3[] Rack =
    [
        new(0, 0, -2 * COS_30),
        new(-0.5f, 0, -COS_30), new(0.5f, 0, -COS_30),
        new(-1, 0, 0), new(0, 0, 0), new(1, 0, 0),
        new(-1.5f, 0, COS_30), new(-0.5f, 0, COS_30), new(0.5f, 0, COS_30), new(1.5f, 0, COS_30),
    ];

    static readonly Vector3[] Pyramid =
    [
        .. Rack[..6],
        new(0, 1, -2 * InverseRoot3), new(-0.5f, 1, -InverseRoot3 / 2), new(0.5f, 1, -InverseRoot3 / 2),
        new(0, 2, -InverseRoot3),
    ];

    /// <summary>The gap between neighbours.</summary>
    public float distance = 0.1f;

    /// <summary>Of one layer of cans.</summary>
    public float height = 0.5f;
    public EBowlingPinPattern pattern = EBowlingPinPattern.Rugular_10;

    float _useDistance, _useHeight;
    EBowlingPinPattern _usePattern;

    public enum EBowlingPinPattern
    {
        None,
        Rugular_10,
        Can_10,
    }

    /// <summary>Lays the children out if a value has changed since the last time.</summary>
    public void Validate()
    {
        if ((distance, height, pattern) != (_useDistance, _useHeight, _usePattern))
            SetPattern();
    }

    public void SetPattern()
    {
        (_useDistance, _useHeight, _usePattern) = (distance, height, pattern);
        if (pattern == EBowlingPinPattern.None)
            return;
        var areCans = pattern == EBowlingPinPattern.Can_10;
        foreach (var (child, place) in Transform.Children.Zip(areCans ? Pyramid : Rack))
        {
            child.Position = Transform.Pose * (place * new Vector3(distance, height, distance));
            if (areCans)
                child.Rotation = Transform.Rotation;
        }
    }
}
