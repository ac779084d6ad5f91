namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Weighs down each plate in turn, and fills the slots beyond each bridge.</summary>
public sealed class Route10 : Route
{
    protected override void Describe()
    {
        PushCrate(to: "first plate");
        Pass("west");
        Fill("west slot");
        PushCrate(to: "second plate");
        Pass("east");
        Fill("far east slot");
        Fill("near east slot");
        Goal(1);
    }

    void Fill(string mark)
    {
        var slot = Piece<PushPosition>(near: mark);
        if (IsClassic)
            PushCrate(to: slot).Until(() => slot.IsTaken);

        // The next crate takes a moment to drop.
        HandOver(game => game.Seconds(4));
    }
}
