namespace Misc;

/// <summary>Switches bloom as the player's setting says, for a camera that needs no other looks.</summary>
public sealed class AdvancedEffectControl : Component
{
    readonly Subscriptions _signals = new();
    Bloom _bloom = null!;

    protected override void OnCreate()
    {
        _bloom = Get<PostVolume>().SharedProfile.Bloom;
        _signals.Add<bool>(EGameEvent.OnAdvancedEffect, OnAdvancedEffect);
    }

    protected override void OnEnable() => OnAdvancedEffect(Preferences.AdvancedEffect);

    protected override void OnDestroy() => _signals.Clear();

    // The setting is announced before it is stored, so only the signal knows the new value.
    void OnAdvancedEffect(bool isOn) => _bloom.Active = isOn;
}
