namespace Tumblecat.Engine.Audio;

/// <summary>Makes recordings in the background and keeps them, so that no frame ever waits for one.</summary>
internal sealed class Studio
{
    readonly Dictionary<SoundGroup, Task<Recording[]>> jobs = [];

    public bool IsBusy => jobs.Values.Any(job => !job.IsCompleted);

    /// <summary>Makes these one after another, ahead of their first use.</summary>
    public void Prepare(IEnumerable<SoundGroup> groups)
    {
        var previous = Task.CompletedTask;
        foreach (var group in groups)
            previous = jobs[group] = Begin(group, after: previous);
    }

    /// <summary>The voice's take, or nothing while that is still being made.</summary>
    public Recording? Find(Voice voice)
    {
        if (!jobs.TryGetValue(voice.Group, out var job))
            job = jobs[voice.Group] = Begin(voice.Group, after: Task.CompletedTask);
        if (job.IsFaulted)
        {
            Log.Error($"The sound \"{voice.Group}\" could not be made: {job.Exception.InnerException}");
            jobs[voice.Group] = Task.FromResult<Recording[]>([]);
        }
        return job.IsCompletedSuccessfully && job.Result.Length > 0 ? job.Result[voice.Take] : null;
    }

    public void Forget(SoundGroup song)
    {
        jobs.Remove(song);
        // Left to itself, the collector lets a dozen old songs pile up.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    static Task<Recording[]> Begin(SoundGroup group, Task after) =>
        after.ContinueWith<Recording[]>(
            _ => group.Record is { } record ? [.. Enumerable.Range(0, group.Takes).Select(record)] : [],
            TaskScheduler.Default);
}
