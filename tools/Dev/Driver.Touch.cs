namespace Tumblecat.Dev;

public partial class Driver
{
    /// <summary>Puts fingers on the screen, moves them there if they are down already, or lifts them, all in one frame.</summary>
    public void Touch(PointerPhase phase, params ReadOnlySpan<Vector2> fingers)
    {
        for (var finger = 0; finger < fingers.Length; finger++)
            InputQueue.Post(new InputEvent.Pointer(phase, PointerSource.Touch, fingers[finger], finger));
        Frames();
    }

    /// <summary>Presses fingers, moves each in a straight line, and lifts them.</summary>
    public void Swipe(Vector2[] from, Vector2[] to, float seconds = 0.2f)
    {
        Touch(PointerPhase.Pressed, from);
        for (int frame = 1, frames = Math.Max(FramesIn(seconds), 1); frame <= frames; frame++)
            Touch(PointerPhase.Moved, [.. from.Zip(to, (start, end) => Vector2.Lerp(start, end, (float)frame / frames))]);
        Touch(PointerPhase.Released, to);
    }

    /// <summary>Changes the distance between two fingers either side of a point, in pixels.</summary>
    public void Pinch(Vector2 middle, float fromSpan, float toSpan, float seconds = 0.2f)
    {
        Swipe(Fingers(fromSpan), Fingers(toSpan), seconds);

        Vector2[] Fingers(float span) => [middle - new Vector2(span / 2, 0), middle + new Vector2(span / 2, 0)];
    }
}
