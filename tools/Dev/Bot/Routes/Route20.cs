namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Presses the buttons in the order that the light travels.</summary>
public sealed class Route20 : Route
{
    protected override void Describe()
    {
        Press(0);
        Press(1);
        Press(2);
        Goal(0);
        Press(3);
        Goal(1);
        Goal(2);
    }

    void Press(int button) => Pass(Piece<TriggerButton>(button), within: 0.8f);
}
