namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Round the cube, from the cans to the flag to the rack.</summary>
public sealed class Route04 : Route
{
    protected override void Describe() => Goals();
}
