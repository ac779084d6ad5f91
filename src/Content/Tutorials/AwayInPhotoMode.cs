using GameFramework.Common;

namespace Tumblecat.Content.Tutorials;

/// <summary>Keeps the canvas group on its object out of the photographer's way.</summary>
public sealed class AwayInPhotoMode : Component
{
    readonly Subscriptions signals = new();

    protected override void OnCreate()
    {
        signals.Add(EGameEvent.PhotoModeStart, () => Show(false));
        signals.Add(EGameEvent.PhotoModeEnd, () => Show(true));
    }

    protected override void OnDestroy() => signals.Clear();

    void Show(bool shown)
    {
        var group = Get<CanvasGroup>();
        (group.Alpha, group.BlocksPointer) = (shown ? 1 : 0, shown);
    }
}
