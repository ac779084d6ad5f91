namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Over the bridge to the flag, and up the wall to the rack.</summary>
public sealed class Route03 : Route
{
    protected override void Describe() => Goals();
}
