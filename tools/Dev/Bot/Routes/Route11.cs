namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Climbs the ladder and the stairs, builds the second flight, and rolls up the keep.</summary>
public sealed class Route11 : Route
{
    protected override void Describe()
    {
        Pass("ladder");
        Pass("gate");
        Goal(0);
        Press(Piece<TriggerButton>());
        Wait(() => Piece<ConstructableStair>().rampCollider.IsActive);
        Pass("bastion", within: 2.5f);
        Goal(1);
    }
}
