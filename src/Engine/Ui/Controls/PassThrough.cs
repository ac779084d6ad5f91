namespace Tumblecat.Engine.Ui;

/// <summary>Lets the pointers that land on this object, or below it, reach the gestures as well.</summary>
public sealed class PassThrough : Widget
{
    protected internal override bool StopsPointer => true;
}
