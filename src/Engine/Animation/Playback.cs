namespace Tumblecat.Engine.Animation;

/// <summary>
/// One clip after another on one tree. A fade leads from the pose of the moment into the new clip, so it can be broken
/// off at any time; what the new clip does not drive goes back to rest and is then let go.
/// </summary>
internal sealed class Playback(Animated player)
{
    const float Rounding = 1e-5f;

    readonly List<Slot> slots = [];
    float time, fadeLength, fadeTime;
    int laps, nextEvent, starts;
    bool isPoseStale;

    public Clip? Clip { get; private set; }

    /// <summary>How many times the clip has been played through; it stops at 1 unless the clip loops.</summary>
    public float NormalizedTime => Clip is { Length: > 0 } ? laps + time / Clip.Length : 1;

    public bool IsFading => fadeTime + Rounding < fadeLength;

    public void Start(Clip clip, float normalizedTime, float fadeSeconds)
    {
        laps = clip.Loops ? (int)normalizedTime : 0;
        time = Calc.Clamp01(normalizedTime - laps) * clip.Length;
        (Clip, fadeLength, fadeTime, nextEvent, isPoseStale) = (clip, fadeSeconds, 0, 0, true);
        starts++;
        while (time > 0 && IsEventDue(clip, time))
            nextEvent++;

        foreach (var slot in slots)
            slot.Track = null;
        foreach (var track in clip.Tracks)
            SlotFor(player.Bind(track)).Track = track;
        foreach (var slot in slots)
            slot.FadesFrom = slot.Binding.Read();
        if (player.IsRunning)
            Pose();
    }

    public void Advance(float seconds)
    {
        if (Clip is not { } clip)
            return;
        isPoseStale |= seconds > 0 && (IsFading || time < clip.Length || clip.Loops);
        fadeTime += seconds;

        var goal = time + seconds;
        while (seconds > 0 && RunUpTo(clip, goal + Rounding >= clip.Length ? clip.Length : goal))
        {
            if (!clip.Loops || time < clip.Length)
                break;
            (goal, time, laps, nextEvent) = (MathF.Max(goal - clip.Length, 0), 0, laps + 1, 0);
        }
        if (isPoseStale)
            Pose();
    }

    /// <summary>
    /// Fires the events on the way; false when one of them froze the player, switched it off or started a clip.
    /// </summary>
    bool RunUpTo(Clip clip, float goal)
    {
        var start = starts;
        while (IsEventDue(clip, goal))
        {
            var due = clip.Events[nextEvent++];
            time = due.Time;
            // Posed first, so that the operation sees the moment it was written for and has the last word.
            Pose();
            due.Fire(player.SceneObject);
            if (starts != start || player.Speed == 0 || !player.IsRunning)
                return false;
        }
        isPoseStale |= time != goal;
        time = goal;
        return true;
    }

    bool IsEventDue(Clip clip, float by) => nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= by + Rounding;

    void Pose()
    {
        isPoseStale = false;
        for (var i = 0; i < slots.Count; i++)
        {
            var (binding, channel) = (slots[i].Binding, slots[i].Binding.Channel);
            var value = slots[i].Track is { } track ? channel.Resolve(binding.Rest, track.At(time)) : binding.Rest;
            binding.Write(IsFading ? channel.Mix(slots[i].FadesFrom, value, fadeTime / fadeLength) : value);
        }
        if (!IsFading)
            slots.RemoveAll(static slot => slot.Track is null);
    }

    Slot SlotFor(Binding binding)
    {
        foreach (var slot in slots)
        {
            if (ReferenceEquals(slot.Binding, binding))
                return slot;
        }
        slots.Add(new Slot(binding));
        return slots[^1];
    }

    sealed class Slot(Binding binding)
    {
        public Binding Binding { get; } = binding;
        public Track? Track { get; set; }
        public Vector4 FadesFrom { get; set; }
    }
}
