namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Rolls into each cannon in turn, and aims the two that are aimed by hand.</summary>
public sealed class Route18 : Route
{
    protected override void Describe()
    {
        Enter(Piece<Projector>(0), within: 1.5f);
        Goal(0);
        Goal(1);
        Enter(Piece<ManualProjector>(0), within: 1.5f);
        Pass("rink", within: 3);
        Goal(2);
        Enter(Piece<ManualProjector>(1), within: 1.5f);
        Enter(Piece<Projector>(2), within: 1.5f);
        Goal(3);
    }
}
