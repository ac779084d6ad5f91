namespace MyGame;

/// <summary>Keeps the shadows with a light that shines onto the ground that the ball is on.</summary>
public sealed class FaceAxisLightShadowSwitcher : LightShadowSwitcher
{
    public Light light1 = null!, light2 = null!;

    bool _curLightShadow1 = true;

    protected override void OnFirstFrame() => StartWith(light1, light2);

    protected override void OnFrame()
    {
        var (holder, other) = _curLightShadow1 ? (light1, light2) : (light2, light1);
        _curLightShadow1 ^= HandOverIfBelow(LevelManager.Instance.BallInstance.DesiredUpAxis, holder, other);
    }
}
