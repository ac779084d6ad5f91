namespace MyGame;

/// <summary>Makes the toggle on its object heard.</summary>
public sealed class TogglePlaySound : ToggleSound
{
    protected override WiredEvent<bool> ValueChanged => Get<Toggle>().ValueChanged;
}
