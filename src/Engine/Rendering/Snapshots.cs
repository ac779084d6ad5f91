namespace Tumblecat.Engine.Rendering;

/// <summary>Requests for a picture of the next frame without the interface. With no window, none is answered.</summary>
public sealed class Snapshots
{
    readonly Queue<Action<Picture>> waiting = [];

    public static bool AreWanted => Waiting.Count > 0;

    static Queue<Action<Picture>> Waiting => PerRun<Snapshots>.Value.waiting;

    public static void Request(Action<Picture> receive) => Waiting.Enqueue(receive);

    public static void Deliver(Picture picture)
    {
        for (var left = Waiting.Count; left > 0; left--)
        {
            try
            {
                Waiting.Dequeue()(picture);
            }
            catch (Exception exception)
            {
                GameLoop.Contain(exception, null);
            }
        }
    }
}
