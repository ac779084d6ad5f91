namespace MyGame;

/// <summary>The toast: a short tip that rises into view, stays a while and rises away. It runs on in the pause.</summary>
public sealed class MessageTipManager : KinoSingleton<MessageTipManager>
{
    const float FadeSeconds = 0.5f;
    const float LeaveAfterSeconds = 2.5f;
    const float Rise = 100;

    public CanvasGroup canvasGroup = null!;
    public Label tipTxt = null!;

    UiRect _rectTransform = null!;
    Vector2 _initPos;

    public void ShowTip(string tip)
    {
        // The inventory switches the lobby off, and this with it.
        SceneObject.SetActive(true);
        canvasGroup.SceneObject.SetActive(true);
        canvasGroup.KillTweens();
        _rectTransform.KillTweens();
        tipTxt.Text = tip;
        _rectTransform.Position = _initPos;

        canvasGroup.TweenAlpha(1, FadeSeconds).From(0).Unscaled();
        _rectTransform.TweenY(_initPos.Y, FadeSeconds).From(_initPos.Y - Rise).Unscaled();

        _rectTransform.TweenY(_initPos.Y + Rise, FadeSeconds).Delayed(LeaveAfterSeconds).Unscaled();
        canvasGroup.TweenAlpha(0, FadeSeconds).Delayed(LeaveAfterSeconds).Unscaled()
            .Then(() => canvasGroup.SceneObject.SetActive(false));
    }

    public void CoinNotEnoughTip()
    {
        GameLog.Log("Coin not enough");
        ShowTip(LocalizeKey.CoinNotEnoughTip);
    }

    protected override void OnAwake()
    {
        _rectTransform = canvasGroup.Rect;
        _initPos = _rectTransform.Position;
    }
}
