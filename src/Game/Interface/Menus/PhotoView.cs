/*
 * Runs photo mode as a loop between a shooting panel and a result panel. While shooting, a tap on
 * the scene sets the depth of field. The shutter starts the TakePhoto sequence, which requests a
 * snapshot, waits for it, flashes white and shows the result, and OnBack leads from there to
 * shooting again. The _screenshot field carries the picture from the snapshot callback to the
 * result panel, to saving and to sharing. Fades and waits use unscaled time, so a slowed or
 * stopped game clock doesn't hold them up.
 */
namespace MyGame;

/// <summary>Photo mode: a tap sets the focus, the shutter takes the picture, and the picture can be saved or shared.</summary>
public sealed class PhotoView : GameUIView
{
    const float FocusReach = 100;
    const float MarkerScale = 1.5f, MarkerSettleSeconds = 0.5f, MarkerStaySeconds = 2, MarkerFadeSeconds = 1;
    const float LongestCapture = 0.5f, FlashSeconds = 0.3f, FlashFadeSeconds = 2, PanelFadeSeconds = 0.5f;

    public Image focusImg = null!;
    public CanvasGroup takePhotoPanel = null!, photoResultPanel = null!, whiteMask = null!;
    public Image photoResult = null!;
    public Button shotBtn = null!, shareBtn = null!, saveBtn = null!, backBtn = null!;

    readonly TapRecognizer _tapGesture = new();
    /// <summary>
    /// Ends the wait in TakePhoto once the snapshot callback has run. PrepareShooting clears it for
    /// the next shot.
    /// </summary>
    bool _screenCaptured;
    Picture? _screenshot;
    AspectFitter _aspectRatioFitter = null!;
    Camera _camera = null!;

    public void OnTakePhoto() => Run(TakePhoto());

    public void OnBack()
    {
        FadeOut(photoResultPanel, PanelFadeSeconds);
        FadeIn(takePhotoPanel);
        PrepareShooting();
    }

    /// <summary>Saves the photo in the album, and the tip says in which folder that is.</summary>
    public void SaveScreenShot()
    {
        // With no picture the album isn't touched, and the player gets the failure tip.
        var saved = _screenshot is not null && Album.Add(_screenshot);
        MessageTipManager.Instance.ShowTip(saved ? string.Format(LocalizeKey.SaveSuccess, Album.Folder) : LocalizeKey.SaveFail);
    }

    /// <summary>Sharing puts the photo on the clipboard, for the player to paste where they like; it saves nothing.</summary>
    public void OnSharePhoto()
    {
        SignalMgr.Instance.Raise(EGameEvent.SharePhoto);
        var copied = _screenshot is not null && Host.Current.CopyPng(_screenshot.ToPng());
        MessageTipManager.Instance.ShowTip(copied ? LocalizeKey.ShareSuccess : LocalizeKey.ShareFail);
    }

    protected override void OnAwake()
    {
        (_aspectRatioFitter, _camera) = (photoResult.Get<AspectFitter>(), Camera.Main!);
        shotBtn.OnClick.Listen(OnTakePhoto);
        shareBtn.OnClick.Listen(OnSharePhoto);
        backBtn.OnClick.Listen(OnBack);
        saveBtn.OnClick.Listen(SaveScreenShot);
        _tapGesture.Updated += OnTapStateUpdate;
    }

    protected override void OnEnterBegin()
    {
        Switch(takePhotoPanel, isOn: true);
        Switch(photoResultPanel, isOn: false);
        Switch(whiteMask, isOn: false);
    }

    protected override void OnEnterEnd()
    {
        PrepareShooting();
        SignalMgr.Instance.Raise(EGameEvent.PhotoModeStart);
    }

    protected override void OnLeaveBegin()
    {
        // A TakePhoto sequence still waiting would otherwise go on and open the result panel in a
        // view that is closing.
        StopSequences();
        PostProcessControl.Instance?.DisableDepthOfField();
        SignalMgr.Instance.Raise(EGameEvent.PhotoModeEnd);
        GestureHost.Remove(_tapGesture);
    }

    static void Switch(CanvasGroup panel, bool isOn)
    {
        // A fade still running would go on changing the alpha that is set here. The alpha becomes
        // 1 even for a panel being switched off, so a half-finished fade leaves no trace.
        panel.KillTweens();
        panel.Alpha = 1;
        panel.SceneObject.SetActive(isOn);
    }

    static void FadeIn(CanvasGroup panel)
    {
        Switch(panel, isOn: true);
        panel.TweenAlpha(1, PanelFadeSeconds).From(0).Unscaled();
    }

    static void FadeOut(CanvasGroup panel, float seconds)
    {
        panel.KillTweens();
        // The panel is switched off only when the fade has ended, so it remains active until then.
        panel.TweenAlpha(0, seconds).Unscaled().Then(() => panel.SceneObject.SetActive(false));
    }

    void PrepareShooting()
    {
        PostProcessControl.Instance?.EnableDepthOfField();
        _screenCaptured = false;
        GestureHost.Add(_tapGesture);
    }

    void StopShooting()
    {
        Switch(takePhotoPanel, isOn: false);
        GestureHost.Remove(_tapGesture);
    }

    void OnTapStateUpdate(Recognizer gesture)
    {
        var point = gesture.FocusPoint;
        // Acts once per tap, when it ends, and leaves taps on the interface to the controls there.
        if (gesture.State != GestureState.Ended || PointerRouter.IsOverInterface(point))
            return;
        // If the ray hits nothing within FocusReach, the focus stays where it was and no marker
        // appears.
        if (!Physics.RayCast(_camera.RayThrough(point), FocusReach, out var hit))
            return;
        PostProcessControl.Instance?.SetDepthOfFieldFocusDistance(hit.Distance);
        ShowFocusMarker(point);
    }

    void ShowFocusMarker(Vector2 screenPoint)
    {
        // The marker may still be fading from the last tap. Both its image and its transform carry
        // tweens, so both are cleared.
        focusImg.KillTweens();
        focusImg.Transform.KillTweens();
        CommonUtil.SetAlpha(focusImg, 1);
        focusImg.SceneObject.SetActive(true);
        focusImg.Rect.Position = focusImg.Rect.Parent!.ToLocal(screenPoint);
        // The marker shrinks from 1.5 to 1 in the first half second. Its fade starts 2 seconds
        // after the tap and ends at 3, when the object is switched off.
        focusImg.Transform.TweenScale(1, MarkerSettleSeconds).From(new Vector3(MarkerScale)).Eased(Ease.OutBack).Unscaled();
        focusImg.TweenAlpha(0, MarkerFadeSeconds).Delayed(MarkerStaySeconds).Unscaled()
            .Then(() => focusImg.SceneObject.SetActive(false));
    }

    IEnumerable<Wait> TakePhoto()
    {
        // The shooting panel goes before the snapshot is requested, which keeps its controls out
        // of the picture and prevents a second press of the shutter.
        StopShooting();
        // Forgets the last photo, so that a capture that doesn't arrive in time can't show the old
        // one as new.
        _screenshot = null;
        Snapshots.Request(picture => (_screenshot, _screenCaptured) = (picture, true));
        yield return Wait.NextFrame;
        // Waits at most half a second, about 30 frames at 60 a second, and then goes on even
        // without a picture.
        for (var waited = 0f; !_screenCaptured && waited < LongestCapture; waited += Clock.UnscaledDelta)
            yield return Wait.NextFrame;

        Switch(whiteMask, isOn: true);
        yield return Wait.UnscaledSeconds(FlashSeconds);
        ShowResult();
    }

    void ShowResult()
    {
        photoResult.Sprite = _screenshot is null ? null : new PixelSprite(_screenshot);
        // The cast avoids whole-number division: 1920 by 1080 gives about 1.78 and not 1. Without
        // a picture the ratio stays as it was.
        if (_screenshot is not null)
            _aspectRatioFitter.Ratio = (float)_screenshot.Width / _screenshot.Height;
        PostProcessControl.Instance?.DisableDepthOfField();
        StopShooting();
        FadeOut(whiteMask, FlashFadeSeconds);
        FadeIn(photoResultPanel);
    }
}
