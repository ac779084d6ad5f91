using System.Runtime.CompilerServices;

namespace MyGame;

/// <summary>
/// Fades a text in and out when the ball enters the trigger on its object. A newer tip takes the place of one that is
/// still shown.
/// </summary>
public sealed class TriggerTextTip : Component
{
    /// <summary>Shown for as long as the text is; by default the text's own object.</summary>
    public SceneObject? textPanel;
    public Label textTip = null!;
    public float fadeDuration = 0.5f;
    public float stayDuration = 2;
    public bool displayOnce = true;

    bool _showing;
    int _displayCnt;

    static ref TriggerTextTip? _shown => ref PerRun<StrongBox<TriggerTextTip?>>.Value.Value;

    public void DisplayTextTip()
    {
        // The copy in the throw preview refers to the real text.
        if (this.IsPreviewCopy)
            return;
        if (_shown != this && _shown is { _showing: true } older && older.IsAlive())
            older.HideAtOnce();
        (_shown, _showing) = (this, true);
        _displayCnt++;
        textPanel?.SetActive(true);
        textTip.KillTweens();
        textTip.TweenAlpha(1, fadeDuration).From(0)
            .Then(() => textTip.TweenAlpha(0, fadeDuration).Delayed(stayDuration).Then(Hide));
        if (displayOnce)
            Enabled = false;
    }

    protected override void OnCreate() => textPanel ??= textTip.SceneObject;

    // The level is let go of as a whole when it is left.
    protected override void OnDestroy()
    {
        if (_shown == this)
            _shown = null;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.IsPlayer && !_showing && !(displayOnce && _displayCnt > 0))
            DisplayTextTip();
    }

    void HideAtOnce()
    {
        textTip.KillTweens();
        Hide();
    }

    void Hide()
    {
        _showing = false;
        textPanel?.SetActive(false);
    }
}
