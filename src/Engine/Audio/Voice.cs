namespace Tumblecat.Engine.Audio;

/// <summary>One playing of a sound. It is never reused, so a handle that is kept too long is harmless.</summary>
public sealed class Voice
{
    readonly bool follows;
    readonly Scene? scene;
    readonly float detune;
    Glide fade = new(1);
    float elapsed;
    bool isEnding;

    internal Voice(SoundGroup group, Transform? anchor, bool follows)
    {
        (Group, Anchor, this.follows) = (group, anchor, follows);
        (scene, Position) = (anchor?.SceneObject.Scene, anchor?.Position ?? default);
        detune = 1 + Dice.Show.Between(-group.PitchSpread, group.PitchSpread);
        Take = Dice.Show.Whole(0, group.Takes);
    }

    /// <summary>Raised when the sound has played to its end, but not once it is stopped or its object is gone.</summary>
    public event Action? Finished;

    public SoundGroup Group { get; }

    /// <summary>What the sound was played at; nothing for a sound without a place.</summary>
    public Transform? Anchor { get; }

    public Vector3 Position { get; private set; }

    public bool Loops => Group.Loops;

    /// <summary>True until the sound ends or is stopped, also while it is paused or fading out.</summary>
    public bool IsPlaying { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>A share of the sound's own loudness.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>How fast it plays: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Until the sound ends or is stopped.</summary>
    public Wait UntilOver => Wait.Until(() => !IsPlaying);

    internal int Take { get; }
    internal bool NeedsChannel { get; set; } = true;
    internal bool WasStopped { get; private set; }
    internal float Speed => MathF.Max(Pitch * detune, 0);

    /// <summary>A loop is not heard while its object is switched off.</summary>
    internal float Level => Loops && Anchor is { SceneObject.IsActive: false } ? 0 : Volume * fade.Value;

    /// <summary>A short sound rings out after its object is gone, as that of a pickup must; none outlasts its scene.</summary>
    bool IsOrphaned => scene is { IsLoaded: false } || (Loops && Anchor is { IsDestroyed: true });

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        WasStopped |= IsPlaying;
        IsPlaying = false;
    }

    /// <summary>Fades the sound out and then stops it.</summary>
    public void FadeOut(float seconds)
    {
        isEnding = true;
        fade.To(0, seconds);
    }

    public override string ToString() => Group.Name;

    internal void FadeIn(float seconds)
    {
        fade.To(0, 0);
        fade.To(1, seconds);
    }

    internal void Advance(float seconds)
    {
        fade.Advance(seconds);
        if (IsOrphaned || (isEnding && fade.Value == 0))
            Stop();
        if (!IsPlaying || IsPaused)
            return;
        if (follows && Anchor.IsAlive())
            Position = Anchor.Position;
        elapsed += seconds * Speed;
        if (!Loops && elapsed >= Group.Seconds)
            Finish();
    }

    void Finish()
    {
        IsPlaying = false;
        if (Anchor is { IsDestroyed: true })
            return;
        try
        {
            Finished?.Invoke();
        }
        catch (Exception exception)
        {
            GameLoop.Contain(exception, this);
        }
    }
}
