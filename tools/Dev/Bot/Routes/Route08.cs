namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Catches the roosters, calls at the barn, and ducks the heavy target before it bursts the others.</summary>
public sealed class Route08 : Route
{
    protected override void Describe()
    {
        Rest("yard", within: 1.5f);
        HandOver(game => game.Seconds(3));
        Goal(0);
        Goal(1);
        if (IsClassic)
        {
            var heavy = Piece<HitableStaticObject>(near: "pond");
            Push(heavy, to: "pond", within: 1.2f).Until(() => !heavy.IsAlive() || heavy.IsHit);
        }
        Goal(2);
    }
}
