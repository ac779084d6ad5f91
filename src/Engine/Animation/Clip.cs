namespace Tumblecat.Engine.Animation;

/// <summary>
/// A piece of animation, shared by all who play it. A track names its object: "" is the player's own, "Head" the first
/// of that name below it, "Head/Ear" one below that. Moves, turns and scales count from the pose the object was built in.
/// </summary>
/// <param name="ease">For the keys that name none.</param>
public sealed class Clip(string name, float seconds, bool loops = false, Ease ease = Ease.InOutSine) : IAsset
{
    public string Name { get; } = name;
    public float Length { get; } = seconds;
    public bool Loops { get; } = loops && seconds > 0;

    internal List<Track> Tracks { get; } = [];
    internal List<ClipEvent> Events { get; } = [];

    public Clip Drive<T>(string path, Channel<T> channel, params IEnumerable<Keyframe<T>> keys)
    {
        var packed = keys.OrderBy(key => key.Time)
            .Select(key => new Keyframe<Vector4>(key.Time, channel.PackKey(key.Value), key.Ease)).ToArray();
        if (packed.Length == 0 || Tracks.Exists(track => track.Path == path && track.Channel == channel))
            throw new ArgumentException($"The track for \"{path}\" in {Name} is empty or given twice.");
        Tracks.Add(new Track(path, channel, packed, typeof(T) == typeof(bool) ? Ease.Step : ease));
        return this;
    }

    public Clip Move(string path, params IEnumerable<Keyframe<Vector3>> offsets) => Drive(path, Channel.Position, offsets);

    /// <summary>Moves by distances along one direction.</summary>
    public Clip Move(string path, Vector3 direction, params IEnumerable<Keyframe<float>> distances) =>
        Move(path, Times(direction, distances));

    /// <summary>Turns by Euler angles, which may pass a full turn.</summary>
    public Clip Turn(string path, params IEnumerable<Keyframe<Vector3>> angles) => Drive(path, Channel.Rotation, angles);

    /// <summary>Turns by degrees about the object's own right, up or forward axis.</summary>
    public Clip Turn(string path, Vector3 axis, params IEnumerable<Keyframe<float>> degrees) => Turn(path, Times(axis, degrees));

    public Clip Stretch(string path, params IEnumerable<Keyframe<Vector3>> factors) => Drive(path, Channel.Scale, factors);

    public Clip Scale(string path, params IEnumerable<Keyframe<float>> factors) => Stretch(path, Times(Vector3.One, factors));

    /// <summary>Keeps an object switched on for a stretch of the clip, by default all of it, and off otherwise.</summary>
    public Clip Show(string path, float from = 0, float until = float.MaxValue) =>
        Drive(path, Channel.Active, (0, false), (from, true), (until, false));

    /// <summary>
    /// Calls a public operation, with at most one argument, of the components on the player's object or above it.
    /// </summary>
    public Clip Call(float time, string operation, object? argument = null)
    {
        var place = Events.FindLastIndex(other => other.Time <= time) + 1;
        Events.Insert(place, new ClipEvent(MathF.Min(time, Length), operation, argument is null ? [] : [argument]));
        return this;
    }

    static IEnumerable<Keyframe<Vector3>> Times(Vector3 unit, IEnumerable<Keyframe<float>> keys) =>
        keys.Select(key => new Keyframe<Vector3>(key.Time, unit * key.Value, key.Ease));
}
