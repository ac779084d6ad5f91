namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Takes the three portals, the second one at speed.</summary>
public sealed class Route21 : Route
{
    protected override void Describe()
    {
        Enter("first portal");
        Goal(0);
        Enter("second portal").AtSpeed(10);
        Goal(1);
        Enter("third portal");
        Goal(2);
    }
}
