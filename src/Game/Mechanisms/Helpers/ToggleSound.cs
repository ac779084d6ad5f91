namespace MyGame;

/// <summary>The sounds of a two-way control: one for on and one for off.</summary>
public abstract class ToggleSound : Component
{
    public string toggleOnSound = "", toggleOffSound = "";

    protected abstract WiredEvent<bool> ValueChanged { get; }

    protected override void OnFirstFrame() => ValueChanged.Listen(Play);

    void Play(bool isOn) => AudioManager.Play(isOn ? toggleOnSound : toggleOffSound);
}
