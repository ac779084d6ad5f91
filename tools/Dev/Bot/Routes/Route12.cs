namespace Tumblecat.Dev.Bot.Routes;

/// <summary>Waits for each door to open; the spikes and the jaws need no telling.</summary>
public sealed class Route12 : Route
{
    protected override void Describe()
    {
        Pass("river bed", within: 2.5f);
        Goal(0);
        Pass("brow", within: 2.5f);
        Pass("temple", within: 2.5f);
        Goal(1);
    }
}
