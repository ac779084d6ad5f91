namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Rolls round the first hoop, round the middle one to its flag and back to the way up, and round the last.</summary>
public sealed class Route15 : Route
{
    protected override void Describe()
    {
        Goal(0);
        Goal(1);
        Pass("way up", within: 1.5f);
        Goal(2);
    }
}
