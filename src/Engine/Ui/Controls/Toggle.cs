namespace Tumblecat.Engine.Ui;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control
{
    [Authored] bool isOn;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Of the toggles that share a group, only one is on.</summary>
    public ToggleGroup? Group { get; set; }

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public WiredEvent<bool> ValueChanged { get; } = new();

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    protected override void Operate() => IsOn = !isOn || Group is not null;

    /// <summary>Brings the looks in line with the state, after every change, whether announced or not.</summary>
    protected virtual void ShowState()
    {
        OnMark?.SetActive(isOn);
        OffMark?.SetActive(!isOn);
    }

    protected override void OnEnable() => ShowState();

    void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        if (on && Group is not null)
            Group.Toggles.FindAll(other => other != this).ForEach(other => other.Set(false, notify));
        ShowState();
        if (notify)
            ValueChanged.Invoke(on);
    }
}
