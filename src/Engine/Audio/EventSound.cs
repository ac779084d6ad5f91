namespace Tumblecat.Engine.Audio;

/// <summary>Plays a sound from its object when the object is switched on, or when a wired event asks it to.</summary>
public sealed class EventSound : Component
{
    Voice? enableVoice;

    /// <summary>A loop lasts until the object is switched off.</summary>
    public string EnableSound { get; set; } = "";

    public void Play(string sound) => Start(sound);

    protected override void OnEnable() => enableVoice = Start(EnableSound);

    protected override void OnDisable()
    {
        if (enableVoice is { Loops: true })
            enableVoice.Stop();
    }

    Voice? Start(string sound) => AudioManager.PlayFollowing(sound, Transform);
}
