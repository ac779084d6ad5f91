namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Breaks each wall of ice, and takes the thin ice behind it at speed.</summary>
public sealed class Route17 : Route
{
    protected override void Describe()
    {
        Goal(0);
        Pass("causeway");
        Pass("spring", within: 1.5f);
        Goal(1);
        Pass("pool", within: 2.5f);
        Pass("dam");
        Pass("skittles", within: 1.5f);
        Goal(2);
    }
}
