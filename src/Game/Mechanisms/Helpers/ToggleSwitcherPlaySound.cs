namespace MyGame;

/// <summary>Makes the sliding switch on its object heard.</summary>
public sealed class ToggleSwitcherPlaySound : ToggleSound
{
    protected override WiredEvent<bool> ValueChanged => Get<ToggleSwitcher>().onValueChanged;
}
