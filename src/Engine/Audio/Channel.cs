namespace Tumblecat.Engine.Audio;

/// <summary>The mixer's player of one recording. Its gains chase their targets, so that nothing it is told can click.</summary>
internal sealed class Channel
{
    /// <summary>The share of the gap to its target that a gain closes each frame: most of it within 15 ms.</summary>
    public const float Chase = 1 / (0.006f * Recording.Rate);

    const float Inaudible = 1e-4f;

    Recording? recording;
    Vector2 gains;
    double position;

    /// <summary>Nothing while the channel is free.</summary>
    public Voice? Voice { get; private set; }

    public bool IsReleased { get; private set; }
    public int StartFrame { get; private set; }

    public Vector2 TargetGains { get; set; }
    public float Speed { get; set; }
    public bool IsPaused { get; set; }

    public void Start(Voice voice, Recording take, Vector2 startGains)
    {
        (Voice, recording, position, IsReleased, StartFrame) = (voice, take, 0, false, Clock.Frame);
        (TargetGains, Speed, IsPaused) = (startGains, voice.Speed, false);
        // A short sound rises from silence by itself, and its attack must not be blunted.
        gains = voice.Loops ? Vector2.Zero : startGains;
    }

    /// <summary>Fades out quickly and then frees the channel.</summary>
    public void Release() => IsReleased = true;

    public void AddTo(Span<Vector2> mix)
    {
        if (Voice is not { Loops: var loops } || recording is not { Frames: var length })
            return;
        var target = IsReleased || IsPaused ? Vector2.Zero : TargetGains;
        if (target == Vector2.Zero && gains.Length() < Inaudible)
        {
            gains = Vector2.Zero;
            if (IsReleased)
                Free();
            if (IsReleased || IsPaused)
                return;
        }
        foreach (ref var frame in mix)
        {
            gains += (target - gains) * Chase;
            frame += recording.Sample(position, loops) * gains;
            position += Speed;
            if (position < length)
                continue;
            if (!loops)
            {
                Free();
                return;
            }
            position %= length;
        }
    }

    void Free() => (Voice, recording) = (null, null);
}
