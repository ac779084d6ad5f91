namespace Tumblecat.Dev.Bot.Routes;

/// <summary>From the top terrace down. The first rack is the tutorial's, which may set it up anew.</summary>
public sealed class Route02 : Route
{
    protected override void Describe()
    {
        Goal(1);
        Goal(2);
    }
}
