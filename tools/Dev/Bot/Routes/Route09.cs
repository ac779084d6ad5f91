namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Round the course: the mirror, the loop and its leap, the pond and the wall.</summary>
public sealed class Route09 : Route
{
    protected override void Describe()
    {
        Goal(0);
        Enter("run-up");
        Pass("landing", within: 2);
        Goal(1);
        Enter("pond");
        Pass("wall", within: 1.5f);
        Goal(2);
        Goal(3);
    }
}
