namespace Tumblecat.Dev.Bot.Planning;

/// <summary>The level's traps and enemies. The preview shows no cut, so the bot watches them itself.</summary>
sealed class Hazards
{
    readonly List<Trap> traps = [.. Route.LevelRoot.FindAllBelow<Collider>(includeInactive: true).Select(Trap.Of).OfType<Trap>()];
    int framesSeen;

    /// <summary>They have been watched for long enough to know their ways.</summary>
    public bool AreKnown => traps.Count == 0 || framesSeen >= Trap.RememberedFrames;

    public void Observe()
    {
        traps.ForEach(trap => trap.Observe());
        framesSeen++;
    }

    /// <summary>To be called before throws are weighed.</summary>
    public void TakeStock() => traps.ForEach(trap => trap.TakeStock());

    public bool AreSureToKill(Vector3 ball, bool isAtRest)
    {
        foreach (var trap in traps)
        {
            if (trap.IsSureToKill(ball, isAtRest))
                return true;
        }
        return false;
    }

    /// <inheritdoc cref="Trap.MeetingWith"/>
    public Func<bool> MeetingWith(IReadOnlyList<Vector3> points, float frameTime)
    {
        var meetings = traps.ConvertAll(trap => trap.MeetingWith(points, frameTime));
        return () => meetings.Exists(meets => meets());
    }

    /// <inheritdoc cref="Trap.IsCrossedBy"/>
    public bool AreCrossedBy(IReadOnlyList<Vector3> points) => traps.Exists(trap => trap.IsCrossedBy(points));

    public IEnumerable<string> KindsThatThreaten(Vector3 ball) =>
        traps.Where(trap => trap.Threatens(ball)).SelectMany(trap => trap.Kinds);

    /// <inheritdoc cref="Trap.GapFor"/>
    public Func<bool> GapFor(IReadOnlyList<Vector3> points, float frameTime)
    {
        var gaps = traps.ConvertAll(trap => trap.GapFor(points, frameTime));
        return () => gaps.TrueForAll(isOpen => isOpen());
    }
}
