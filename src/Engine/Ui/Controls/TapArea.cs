namespace Tumblecat.Engine.Ui;

/// <summary>An unseen button over a stretch of the screen where the player may as well drag. A drag on it is no tap.</summary>
public sealed class TapArea : Button
{
    public TapArea() => ShowsState = false;

    protected internal override bool TakesDrags => true;
}
