namespace MyGame;

/// <summary>Keeps its rectangle over another, wherever a new window size or a change of hand takes that one.</summary>
public sealed class RectFollower : Component
{
    UiRect? _target;

    public static void Attach(UiRect rect, UiRect target)
    {
        var follower = rect.Find<RectFollower>() ?? rect.SceneObject.Add<RectFollower>();
        follower._target = target;
        follower.OnLateFrame();
    }

    public static void Detach(UiRect rect) => rect.Find<RectFollower>()?._target = null;

    protected override void OnLateFrame()
    {
        if (!_target.IsAlive())
            return;
        var rect = Get<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size) = (Anchor.Center, Anchor.Center, _target.Pivot, _target.Extent);
        Transform.Position = _target.Transform.Position;
    }
}
