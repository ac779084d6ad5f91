namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Is lightened before each of the two pads.</summary>
public sealed class Route22 : Route
{
    protected override void Describe()
    {
        Pass("west charm");
        Goal(0);
        Pass("hop", within: 0.7f);
        Pass("landing", within: 3);
        Goal(1);
        Pass("east charm");
        Pass("lift", within: 0.7f);
        Pass("hub", within: 3.5f);
        Goal(2);
    }
}
