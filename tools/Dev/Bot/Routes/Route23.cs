namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Rights the garden, crosses the die, and leaves the globe when its pad points at the crescent.</summary>
public sealed class Route23 : Route
{
    protected override void Describe()
    {
        Pass("button");
        Enter("garden's pad");
        Goal(0);
        Enter("die's pad");
        Goal(1);
        Enter("sweeping pad").When(() => IsNear("sweeping pad", "crescent", within: 10));
        Goal(2);
    }
}
