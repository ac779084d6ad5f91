namespace Tumblecat.Engine.Input;

/// <summary>
/// Feeds the registered recognisers with the pointers that the interface lets through. One gesture runs at a time unless
/// they are allowed alongside each other: the first to begin, until one that takes more fingers begins.
/// </summary>
public sealed class GestureHost : IPointerListener
{
    // Replaced on every change, so that a gesture's handler may add or remove recognisers.
    Recognizer[] recognizers = [];

    public GestureHost() => PointerRouter.AddListener(this);

    static GestureHost State => PerRun<GestureHost>.Value;

    public static void Add(params ReadOnlySpan<Recognizer> added)
    {
        foreach (var recognizer in added)
            State.recognizers = [.. State.recognizers.Union([recognizer])];
    }

    public static void Remove(params ReadOnlySpan<Recognizer> removed)
    {
        foreach (var recognizer in removed)
        {
            State.recognizers = [.. State.recognizers.Except([recognizer])];
            recognizer.Reset();
        }
    }

    /// <summary>Lets touches on a piece of interface reach the gestures all the same.</summary>
    public static void LetThrough(SceneObject piece)
    {
        if (piece.Find<PassThrough>() is null)
            piece.Add<PassThrough>();
    }

    void IPointerListener.OnPointer(Pointer pointer)
    {
        if (pointer.Phase == PointerPhase.Moved)
            return;

        // All catch up before any ends, or the last move of a gesture would begin another.
        foreach (var recognizer in recognizers)
            recognizer.Follow();
        foreach (var recognizer in recognizers)
        {
            if (IsRegistered(recognizer))
                recognizer.Handle(pointer);
        }
    }

    void IPointerListener.OnWheel(float notches, Vector2 position)
    {
        foreach (var recognizer in recognizers)
            recognizer.OnWheel(notches, position);
    }

    internal static void RunFrame()
    {
        foreach (var recognizer in State.recognizers)
            recognizer.RunFrame();
    }

    /// <summary>Ends the gestures that have to give way to this one, and says whether it may begin.</summary>
    internal static bool MakeWayFor(Recognizer newcomer)
    {
        var rivals = IsRegistered(newcomer) ? State.recognizers : [];
        foreach (var rival in rivals)
        {
            if (newcomer.Excludes(rival) && rival.MinimumTouches >= newcomer.MinimumTouches)
                return false;
        }
        foreach (var rival in rivals)
        {
            if (newcomer.Excludes(rival))
                rival.Interrupt();
        }
        return true;
    }

    static bool IsRegistered(Recognizer recognizer) => Array.IndexOf(State.recognizers, recognizer) >= 0;
}
