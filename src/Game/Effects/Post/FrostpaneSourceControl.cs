namespace MyGame;

/// <summary>Has the camera blur its picture only while the view on this object needs that for its backdrop.</summary>
public sealed class FrostpaneSourceControl : Component
{
    List<BlurredImage> _images = [];

    public void OnEnterBegin()
    {
        if (PostProcessControl.Instance is not { } control)
            return;
        control.EnableFrostpaneSource();
        foreach (var image in _images)
            image.Source ??= control.FrostpaneSource;
    }

    public void OnLeaveEnd() => PostProcessControl.Instance?.DisableFrostpaneSource();

    protected override void OnCreate()
    {
        var view = Get<View>();
        view.ShowStarted.Listen(OnEnterBegin);
        view.ShowFinished.Listen(OnEnterBegin);
        view.HideStarted.Listen(OnLeaveEnd);
        _images = SceneObject.FindAllBelow<BlurredImage>();
    }
}
