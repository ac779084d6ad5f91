namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Blasts the three seals in turn, and sets off the barrel before the rack.</summary>
public sealed class Route13 : Route
{
    protected override void Describe()
    {
        Blast(Piece<Crystal>(near: "first seal"));
        Goal(0);
        Blast(Piece<Crystal>(near: "second seal"), from: "dig hatch");
        Goal(1);
        Rest("yard", within: 1.5f);
        Blast(Piece<Crystal>(near: "third seal"));
        Goal(2);
    }
}
