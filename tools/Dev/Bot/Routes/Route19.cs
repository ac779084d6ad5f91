namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Slides to the village, takes the cable car up, calls the sledge, and slides down to the present.</summary>
public sealed class Route19 : Route
{
    protected override void Describe()
    {
        Enter(Piece<SnakelineTunnelEnterTrigger>(0));
        Goal(0);
        Rest("dock", within: 1.5f);
        Rest("car", within: 1.3f).When(() => IsNear("car", "berth"));
        Wait(() => IsNear("car", "station", within: 0.1f));
        Pass("top", within: 1.5f);
        Goal(1);
        Pass(Piece<TriggerButton>());
        Wait(() => IsNear(Piece<PathMover>(), "gap", within: 0.1f));
        Enter(Piece<SnakelineTunnelEnterTrigger>(1));
        Goal(2);
        Goal(3);
    }
}
