namespace Tumblecat.Engine.Input;

/// <summary>
/// Recognises one touch that is let go without having dragged (<see cref="Pointer.HasDragged"/>), whatever its own threshold.
/// Its only update is the end.
/// </summary>
public sealed class TapRecognizer : Recognizer
{
    bool isSpoilt;

    public override void Reset()
    {
        base.Reset();
        isSpoilt = false;
    }

    private protected override void OnMoved() => isSpoilt |= Touches[0].HasDragged;

    private protected override void OnRegrouped() => isSpoilt = TouchCount > 1 || (isSpoilt && TouchCount > 0);

    private protected override void OnLifting(Pointer pointer)
    {
        if (!isSpoilt && pointer.Phase == PointerPhase.Released)
            Announce(GestureState.Ended);
    }
}
