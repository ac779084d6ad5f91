namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Crosses the five worlds in their order, and from the cannon on the frozen wall shoots into the slide.</summary>
public sealed class Route25 : Route
{
    protected override void Describe()
    {
        Goal(0);
        Enter("meadow's pad");
        Pass("button");
        Goal(1);
        Enter("ladder");
        Enter("cannon");
        if (!IsClassic)
            Rest("beyond the glass", within: 2);
        Goal(2);
        Enter("aimed cannon", within: 1.5f);
        Enter("slide");
        Press(Piece<TriggerButton>(near: "moon's button"));
        Enter("moon gate");
        Goal(3);
    }
}
