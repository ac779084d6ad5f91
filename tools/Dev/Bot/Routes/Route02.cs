namespace Tumblecat.Dev.Bot.Routes;

/// <summary>The three racks, from the top terrace down.</summary>
public sealed class Route02 : Route
{
    protected override void Describe() => Goals();
}
