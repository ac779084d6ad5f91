namespace Tumblecat.Dev.Bot.Routes;

/// <summary>One flag, then over the bridge to the other.</summary>
public sealed class Route01 : Route
{
    protected override void Describe() => Goals();
}
