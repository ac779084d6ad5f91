namespace MyGame;

/// <summary>A part of a level that can suggest a random pose for a treasure.</summary>
public abstract class TreasureAreaBase : Component
{
    /// <summary>How many occupied places are passed over before one is taken untested.</summary>
    public const int iterationCount = 10;

    const float TreasureRadius = 0.41f;

    /// <returns>The transform that the pose belongs to.</returns>
    public abstract Transform GetTreasurePosRot(out Vector3 position, out Quaternion rotation);

    /// <summary>Nothing but ground is in a treasure's way there.</summary>
    public bool CheckPositionValid(Vector3 position) =>
        !Physics.AnyInSphere(position, TreasureRadius, LayerSet.All.Without(ConstDefine.Layers.Ground));

    /// <summary>Upright as the reference is, but facing any way.</summary>
    protected static Quaternion AnyHeading(Transform reference) =>
        Quaternion.About(reference.Up, Dice.Play.Between(0, 360)) * reference.Rotation;

    protected Vector3 FindFreePosition(Func<Vector3> sample)
    {
        var position = sample();
        for (var rejected = 0; rejected < iterationCount && !CheckPositionValid(position); rejected++)
            position = sample();
        return position;
    }
}
