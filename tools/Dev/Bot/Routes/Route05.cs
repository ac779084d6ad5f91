namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Once round the planets by their pads, with the crate into its slot on the moon, and home to the flag that the
/// rack unlocks.</summary>
public sealed class Route05 : Route
{
    protected override void Describe()
    {
        Pass(Piece<BounceCircle>(0));
        Goal(0);
        Pass(Piece<BounceCircle>(1));
        Goal(1);
        Pass(Piece<BounceCircle>(2));
        if (IsClassic)
        {
            var slot = Piece<PushPosition>();
            Push(Piece<SnapGroundCommonDynamaticObject>(), to: slot).Until(() => slot.IsTaken);
        }
        Pass(Piece<BounceCircle>(3));
        Goal(3);
    }
}
