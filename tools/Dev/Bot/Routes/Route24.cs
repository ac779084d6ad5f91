namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Climbs the four flights, presses the button, and takes the ladder to the keep.</summary>
public sealed class Route24 : Route
{
    protected override void Describe()
    {
        Pass("flight 2", within: 2);
        Goal(0);
        Enter(Piece<Ladder>(0));
        Pass("flight 3", within: 2);
        Goal(1);
        Pass("flight 4", within: 2);
        Pass("button");
        Enter(Piece<Ladder>(1));
        Pass("flight 1", within: 2);
        Enter("keep's ladder", within: 1.2f);
        Goal(2);
    }
}
