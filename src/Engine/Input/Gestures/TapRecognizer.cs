namespace Tumblecat.Engine.Input;

/// <summary>Recognises one touch that is let go where it was pressed. Its only update is the end.</summary>
public sealed class TapRecognizer : Recognizer
{
    bool isSpoilt;

    public override void Reset()
    {
        base.Reset();
        isSpoilt = false;
    }

    private protected override void OnMoved() => isSpoilt |= Exceeds(Vector2.Distance(FocusPoint, Touches[0].StartPosition));

    private protected override void OnRegrouped() => isSpoilt = TouchCount > 1 || (isSpoilt && TouchCount > 0);

    private protected override void OnLifting(Pointer pointer)
    {
        if (!isSpoilt && pointer.Phase == PointerPhase.Released)
            Announce(GestureState.Ended);
    }
}
