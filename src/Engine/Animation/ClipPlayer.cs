namespace Tumblecat.Engine.Animation;

/// <summary>Plays its clips by name, one at a time. A clip that has ended leaves its last pose standing.</summary>
public sealed class ClipPlayer : Animated
{
    readonly Playback playback;

    public ClipPlayer() => playback = new Playback(this);

    public ClipPlayer(params IEnumerable<Clip> clips) : this() => Clips.AddRange(clips);

    public List<Clip> Clips { get; } = [];

    /// <summary>Starts the first clip whenever the player is enabled.</summary>
    public bool PlaysAutomatically { get; set; }

    public bool IsPlaying => playback.Clip is { } clip && (clip.Loops || playback.NormalizedTime < 1 || playback.IsFading);

    public void Play(string name) => CrossFade(name, 0);

    public void CrossFade(string name, float seconds)
    {
        if (Clips.Find(clip => clip.Name == name) is { } found)
            playback.Start(found, 0, seconds);
        else
            Log.Warning($"There is no clip {name} to play.", this);
    }

    private protected override void Advance(float seconds) => playback.Advance(seconds);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysAutomatically)
            playback.Start(Clips[0], 0, 0);
    }
}
