namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Over the crates, aboard the ferry and off it, up the wave and along the jetty to the last crates.</summary>
public sealed class Route07 : Route
{
    protected override void Describe()
    {
        Pass("islet");
        Rest("ferry").When(() => IsNear("ferry", "near berth"));
        Pass("quay").When(() => IsNear("ferry", "far berth"));
        Pass("jetty");
        Goal(2);
        if (!IsClassic)
            Pass("rack");
    }
}
