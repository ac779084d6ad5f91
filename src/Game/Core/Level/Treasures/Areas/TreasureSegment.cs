/*
 * Draws one entry by weight and passes the request on to its area, falling back on its own pose
 * when the draw yields no area.
 */
namespace MyGame;

/// <summary>Hides a treasure in one of several other areas, chosen by weight.</summary>
public sealed class TreasureSegment : TreasureAreaBase
{
    public SegmentWeight[] segments = [];

    public override Transform GetTreasurePosRot(out Vector3 position, out Quaternion rotation)
    {
        if (PickArea() is not { } area)
        {
            (position, rotation) = Transform.Pose;
            return Transform;
        }
        area.GetTreasurePosRot(out position, out rotation);
        return area.Transform;
    }

    TreasureAreaBase? PickArea()
    {
        var rest = Dice.Play.Whole(0, segments.Sum(segment => segment.weight));
        foreach (var segment in segments)
        {
            // With weights 10 and 30, a rest of 12 passes the first entry, drops to 2 and takes
            // the second.
            if (rest < segment.weight)
                return segment.treasureArea;
            rest -= segment.weight;
        }
        return null;
    }
}
