namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Presses the three buttons, with the rack that opens the padlock between them.</summary>
public sealed class Route06 : Route
{
    protected override void Describe()
    {
        // The preview shows the door shut, but the button opens it in time.
        Throw(toward: "door button", strength: 0.68f);
        Press(Piece<TriggerButton>(near: "bridge button"));
        HandOver(game => game.Seconds(2));
        Pass("headland");
        Goal(0);
        Press(Piece<TriggerButton>(near: "road button"));
        HandOver(game => game.Seconds(2));
        Goal(1);
        if (!IsClassic)
            Pass("beach");
    }
}
