namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Once round the planets by their pads, and home to the flag that the rack unlocks.</summary>
public sealed class Route05 : Route
{
    protected override void Describe()
    {
        Pass(Piece<BounceCircle>(0));
        Goal(0);
        Pass(Piece<BounceCircle>(1));
        Goal(1);
        Pass(Piece<BounceCircle>(2));
        Pass(Piece<BounceCircle>(3));
        Goal(2);
    }
}
