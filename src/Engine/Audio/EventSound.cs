namespace Tumblecat.Engine.Audio;

/// <summary>Plays sounds when its object is switched on or off, or when a wired event asks it to.</summary>
public sealed class EventSound : Component
{
    Voice? enableVoice;

    /// <summary>A loop lasts until the object is switched off.</summary>
    public string EnableSound { get; set; } = "";

    public string DisableSound { get; set; } = "";

    /// <summary>Whether the sounds come from the object rather than from nowhere in particular.</summary>
    public bool IsPositional { get; set; } = true;

    public void Play(string sound) => Start(sound);

    protected override void OnEnable() => enableVoice = Start(EnableSound);

    protected override void OnDisable()
    {
        if (enableVoice is { Loops: true })
            enableVoice.Stop();
        Start(DisableSound);
    }

    Voice? Start(string sound) => IsPositional ? AudioManager.PlayFollowing(sound, Transform) : AudioManager.Play(sound);
}
