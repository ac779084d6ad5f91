namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Goes round the courts clockwise, turning the dial before it leaves each.</summary>
public sealed class Route14 : Route
{
    protected override void Describe()
    {
        Leave("south", to: "west");
        Press(Piece<TriggerButton>(near: "flip"));
        Leave("west", to: "north");
        Press(Piece<TriggerButton>(near: "spin"));
        Leave("north", to: "east");
        Goal(1);
    }

    void Leave(string court, string to)
    {
        // The wall joins the west to the north after an even number of quarter turns.
        var dial = Piece<HorizonRotateTile>();
        Pass($"{court} button").Until(() => (int)dial.TileState % 2 == (court == "west" ? 0 : 1));
        Pass(to, within: 1.5f);
    }
}
