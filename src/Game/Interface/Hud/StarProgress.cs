namespace MyGame;

/// <summary>Five stars that fill one after the other as the ball nears a treasure.</summary>
public sealed class StarProgress : Component
{
    public const int StarCount = 5;

    const float FadeSeconds = 0.5f;
    const float SoundInterval = 5;

    public Image[] fillImgs = [], glowImgs = [];

    /// <summary>In whole meters a second of real time.</summary>
    public float updateSpeed = 2;

    public string showSound = "";

    double _soundTimer;
    float _progress, _destProgress;
    bool _fadingOut;

    /// <summary>Not while it fades out, or it would be told to hide in every frame and never finish doing so.</summary>
    public bool Showing => SceneObject.IsSwitchedOn && !_fadingOut;

    public void UpdateProgress(float progress) => _destProgress = progress;

    public void Show()
    {
        (_progress, _fadingOut) = (0, false);
        SceneObject.SetActive(true);
        Fade(1);
        if (Clock.Now - _soundTimer <= SoundInterval)
            return;
        AudioManager.Play(showSound);
        _soundTimer = Clock.Now;
    }

    public void Hide()
    {
        _fadingOut = true;
        Fade(0).Then(() => SceneObject.SetActive(false));
    }

    protected override void OnFrame()
    {
        _progress = Calc.MoveTowards(_progress, _destProgress, updateSpeed * Clock.UnscaledDelta);
        for (var i = 0; i < StarCount; i++)
        {
            fillImgs[i].FillAmount = _progress * StarCount - i;
            glowImgs[i].Transform.LocalScale = new Vector3(fillImgs[i].FillAmount);
        }
    }

    Tween Fade(float alpha)
    {
        var group = Get<CanvasGroup>();
        group.KillTweens();
        return group.TweenAlpha(alpha, FadeSeconds);
    }
}
