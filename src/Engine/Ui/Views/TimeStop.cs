namespace Tumblecat.Engine.Ui;

/// <summary>Stops game time for as long as anything of the view on its object can be seen.</summary>
public sealed class TimeStop : Component
{
    bool isHolding;

    protected override void OnCreate()
    {
        Get<Panel>().ShowStarted.Listen(() => Hold(true));
        Get<Panel>().HideFinished.Listen(() => Hold(false));
    }

    protected override void OnDestroy() => Hold(false);

    void Hold(bool holds)
    {
        if (holds != isHolding)
            Clock.Stops += holds ? 1 : -1;
        isHolding = holds;
    }
}
