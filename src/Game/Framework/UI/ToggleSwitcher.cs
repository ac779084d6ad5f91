/*
 * Holds one boolean and shows it through the knob's place, colours and sprites. A change from the
 * isOn setter, a user's operation or SetIsOnWithoutNotify goes through Set, which stores the
 * state, starts the display and then may notify. ShowState swaps sprites at once, while Slide
 * moves the knob and blends colours over several frames through Approach. Enabling and the first
 * frame show the stored state again without notifying.
 */
namespace GameFramework.Common.UI;

/// <summary>An on/off switch whose knob slides, and whose colours and pictures follow its state.</summary>
public class ToggleSwitcher : Control
{
    const float ArrivalDistance = 1e-5f;

    public UiRect Switcher = null!;
    public bool m_IsOn;
    public Vector2 IsOnPosition, IsOffPosition;
    public float LerpSwitch = 3;
    public WiredEvent<bool> onValueChanged = new();

    public Image? backgroundImg, iconImg;
    public Sprite? backgrouondOnSpt, backgroundOffSpt, iconOnSpt, iconOffSpt;
    public Label? offTxt, onTxt;
    public Color backgroundOffColor, backgroundOnColor, iconOffColor, iconOnColor, textOffColor, textOnColor;

    /// <summary>The stages in which a canvas element can be asked to rebuild itself.</summary>
    public enum ERebuildStep
    {
        PreLayout,
        Layout,
        Graphics,
    }

    public bool isOn
    {
        get => m_IsOn;
        set => Set(value);
    }

    public virtual Transform transform => Transform;

    Vector2 KnobTarget => m_IsOn ? IsOnPosition : IsOffPosition;

    /// <summary>
    /// Setting the value already held does nothing: no redraw, no callback.
    /// </summary>
    public void Set(bool value, bool sendCallback = true)
    {
        if (m_IsOn == value)
            return;
        // Stored before ShowState, since KnobTarget and the colours are chosen from it.
        m_IsOn = value;
        ShowState();
        if (sendCallback)
            onValueChanged.Invoke(value);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, sendCallback: false);

    /// <summary>
    /// Records where the knob stands now as its on end, so the knob must be placed there first.
    /// </summary>
    public void GetOnPos() => IsOnPosition = Switcher.Position;

    public void GetOffPos() => IsOffPosition = Switcher.Position;

    public virtual void LayoutComplete() { }

    public virtual void GraphicUpdateComplete() { }

    public virtual void Rebuild(ERebuildStep executing)
    {
        // Listeners are told the current state here even though nothing changed.
        if (executing == ERebuildStep.PreLayout)
            onValueChanged.Invoke(m_IsOn);
    }

    protected override void OnEnable() => ShowState();

    protected override void OnFirstFrame() => ShowState();

    protected override void Operate() => Set(!m_IsOn);

    static void Blend(Graphic? graphic, Color target, float share) => graphic?.Color = Color.Lerp(graphic.Color, target, share);

    void ShowState()
    {
        ShowPicture(backgroundImg, backgrouondOnSpt, backgroundOffSpt);
        ShowPicture(iconImg, iconOnSpt, iconOffSpt);
        // Without a loaded scene the final look is set in one step. An inactive object in a loaded
        // scene only gets its sprites; OnEnable shows the rest.
        if (SceneObject.Scene is not { IsLoaded: true })
        {
            Approach(1);
        }
        else if (SceneObject.IsActive)
        {
            StopSequences();
            Run(Slide());
        }
    }

    void ShowPicture(Image? image, Sprite? whenOn, Sprite? whenOff)
    {
        // A picture changes only if both sprites are set; otherwise it keeps the one it has.
        if (whenOn is not null && whenOff is not null)
            image?.Sprite = m_IsOn ? whenOn : whenOff;
    }

    IEnumerable<Wait> Slide()
    {
        while (Vector2.Distance(Switcher.Position, KnobTarget) >= ArrivalDistance)
        {
            // Unscaled time keeps the knob moving while game time is stopped. At 60 frames a
            // second and LerpSwitch 3 the share is 1/60 * 3 * 2 = 0.1 of the remaining way, so the
            // slide slows as it nears the end.
            var (before, share) = (Switcher.Position, Calc.Clamp01(Clock.UnscaledDelta * LerpSwitch * 2));
            Approach(share);
            // The last steps are lost in rounding, which would keep the slide going for ever.
            if (share > 0 && Switcher.Position == before)
                break;
            yield return Wait.NextFrame;
        }
        // Lands knob and colours exactly on their targets, whichever way the loop ended.
        Approach(1);
    }

    void Approach(float share)
    {
        Switcher.Position = Vector2.Lerp(Switcher.Position, KnobTarget, share);
        Blend(backgroundImg, m_IsOn ? backgroundOnColor : backgroundOffColor, share);
        Blend(iconImg, m_IsOn ? iconOnColor : iconOffColor, share);
        Blend(onTxt, m_IsOn ? textOnColor : textOffColor, share);
        // The off label takes the colours the other way round, so just one label wears
        // textOnColor.
        Blend(offTxt, m_IsOn ? textOffColor : textOnColor, share);
    }
}
