namespace MyGame;

/// <summary>Opens a showcase scene, which has no ball to follow, in the camera's overview.</summary>
public sealed class ElementCollectionControl : KinoSingleton<ElementCollectionControl>
{
    protected override void OnFirstFrame() => Run(ShowOverview());

    static IEnumerable<Wait> ShowOverview()
    {
        CameraControl.Instance.ToPreviewState();
        yield return Wait.NextFrame;
    }
}
