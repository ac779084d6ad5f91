namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Curls round the pond, rides the draught, and falls through the hoop onto the cliff.</summary>
public sealed class Route16 : Route
{
    protected override void Describe()
    {
        Goal(0);
        Rest("ledge", within: 4);
        Goal(1);
        Pass("cliff", within: 3);
        Goal(2);
    }
}
