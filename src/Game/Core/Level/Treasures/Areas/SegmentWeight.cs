namespace MyGame;

/// <summary>One choice of a <see cref="TreasureSegment"/>, and how often it is taken.</summary>
public sealed class SegmentWeight
{
    public TreasureAreaBase treasureArea = null!;
    public int weight = 10;
}
