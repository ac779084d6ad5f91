namespace Tumblecat.Engine.Physics;

/// <summary>Two solid colliders that touch, as one of them sees it. It is good only during the hook that gets it.</summary>
public readonly ref struct Contact
{
    public required Collider Own { get; init; }
    public required Collider Other { get; init; }

    /// <summary>Empty once the contact has ended.</summary>
    public ReadOnlySpan<ContactPoint> Points { get; init; }

    /// <summary>The other's velocity less our own, before they met.</summary>
    public Vector3 RelativeVelocity { get; init; }

    /// <summary>How hard the two pushed each other apart in this step.</summary>
    public float Impulse { get; init; }

    public Body? OtherBody => Other.Body;

    /// <summary>The direction of all the points' normals together.</summary>
    public Vector3 Normal => Sum.Normal.Normalized;

    /// <summary>The middle of the points.</summary>
    public Vector3 Point => Sum.Position / Math.Max(Points.Length, 1);

    ContactPoint Sum
    {
        get
        {
            ContactPoint sum = default;
            foreach (var point in Points)
                sum = new ContactPoint(sum.Position + point.Position, sum.Normal + point.Normal);
            return sum;
        }
    }
}
