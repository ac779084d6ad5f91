/*
 * Takes snapshots of a scene tree and reports what differs between them. Look walks the tree and
 * fills a dictionary keyed by owner and aspect, and Differences compares such a dictionary with
 * the noted one. Call Note first, then ExcuseChanges while nothing is being done to the level,
 * then Note again for a settled baseline; after that Changes lists what has happened since.
 */
namespace Tumblecat.Tests.Game;

/// <summary>Notes all that can be seen, felt or heard of a level, to tell later what has changed.</summary>
public sealed class LevelSurvey(SceneObject root, string[] ignored)
{
    /// <summary>
    /// One limit serves plain numbers, distances and angles in radians, where 0.02 is a little over
    /// one degree.
    /// </summary>
    const float Tolerance = 0.02f;

    /// <summary>
    /// A key that gets in here stays out of all later comparisons, even after a new Note.
    /// </summary>
    readonly HashSet<(object, string)> restless = [];
    Dictionary<(object Owner, string Aspect), object?> noted = [];

    public void Note() => noted = Look();

    /// <summary>Whatever differs from the note by now changes by itself, and is not looked at again.</summary>
    public void ExcuseChanges() => restless.UnionWith(Differences(Look()));

    /// <summary>
    /// Each entry reads as owner, aspect, old value and new value. An empty side means that the key
    /// was missing or its value was null.
    /// </summary>
    public List<string> Changes()
    {
        var now = Look();
        return [.. Differences(now)
            .Select(key => $"{key.Owner} {key.Aspect}: {noted.GetValueOrDefault(key)} > {now.GetValueOrDefault(key)}")];
    }

    /// <summary>
    /// A key missing on one side arrives as null and falls through to Equals, so an object that
    /// appears or vanishes counts as a change.
    /// </summary>
    static bool AreAlike(object? a, object? b) => (a, b) switch
    {
        (float x, float y) => MathF.Abs(x - y) < Tolerance,
        (Vector3 x, Vector3 y) => Vector3.Distance(x, y) < Tolerance,
        (Quaternion x, Quaternion y) => Quaternion.Angle(x, y) * Calc.ToRadians < Tolerance,
        _ => Equals(a, b),
    };

    /// <summary>
    /// The first matching arm wins, so a collider, renderer, animator or goal that is also
    /// revertable is not asked for its record. A gravity field gives both its own aspects and its
    /// record.
    /// </summary>
    static IEnumerable<(string Aspect, object? Value)> AspectsOf(Component part) => part switch
    {
        Collider collider => [("enabled", collider.Enabled), ("trigger", collider.IsTrigger)],
        Renderer renderer =>
            [("enabled", renderer.Enabled), ("colour", renderer.Material.Color.Rgb), ("glow", renderer.Material.Emission.Rgb)],
        Animator animator => [("state", animator.State.Name)],
        GravityField field => [("enabled", field.Enabled), ("pull", field.gravity), .. RecordOf(field)],
        ConditionChecker goal => [("achieved", goal.IsConditionAchieved), ("progress", goal.CurrentProgress)],
        _ => RecordOf(part),
    };

    /// <summary>The plain values of what it would record for a rollback.</summary>
    static IEnumerable<(string, object?)> RecordOf(Component part) =>
        part is IRevertable && part.GetType().GetMethod("GetRecordState")?.Invoke(part, null) is { } record
            ? record.GetType().GetFields().Where(field => field.FieldType.IsValueType)
                .Select(field => (field.Name, field.GetValue(record)))
            : [];

    /// <summary>
    /// Union takes in keys found in just one of the two snapshots; without it new or lost objects
    /// would go unnoticed.
    /// </summary>
    List<(object Owner, string Aspect)> Differences(Dictionary<(object, string), object?> now) =>
        [.. noted.Keys.Union(now.Keys).Except(restless)
            .Where(key => !AreAlike(noted.GetValueOrDefault(key), now.GetValueOrDefault(key)))];

    Dictionary<(object, string), object?> Look()
    {
        Dictionary<(object, string), object?> seen = [];
        seen[("Sound", "loops")] = AudioManager.Voices.Count(voice => voice is { Loops: true, IsPlaying: true });
        Look(root, seen);
        return seen;
    }

    void Look(SceneObject node, Dictionary<(object, string), object?> seen)
    {
        if (ignored.Contains(node.Name))
            return;
        // Noted before the early return, so that switching an object off or on is itself a
        // difference.
        seen[(node, "on")] = node.IsSwitchedOn;
        // Nothing below a switched-off object is looked at. Its aspects vanish from the snapshot,
        // and what changes in there shows only once it is on again.
        if (!node.IsSwitchedOn)
            return;
        seen[(node, "position")] = node.Transform.LocalPosition;
        seen[(node, "rotation")] = node.Transform.LocalRotation;
        seen[(node, "scale")] = node.Transform.LocalScale;
        foreach (var part in node.Components)
        {
            foreach (var (aspect, value) in AspectsOf(part))
                seen[(part, aspect)] = value;
        }
        foreach (var child in node.Transform.Children)
            Look(child.SceneObject, seen);
    }
}
