/*
 * Describes properties that clips can animate, as functions that find a target on an object and
 * read and write its value as a Vector4. Clips pack their typed keys with PackKey; Resolve then
 * turns a key into an actual value with the help of the rest value, and Mix blends two actual
 * values. The static channels and the Of overloads supply these functions, and Channel<T> stores
 * them behind the untyped methods that Binding calls.
 */
namespace Tumblecat.Engine.Animation;

/// <summary>
/// One thing about an object that clips can drive. Declare each once and share it: clips fade into each other only
/// where they use the same channel. Whatever the value's type, it is blended as four numbers.
/// </summary>
public abstract class Channel : IAsset
{
    /// <summary>
    /// Keys are offsets in the parent's space: an object built at (2, 0, 0) with a key of (0, 1, 0)
    /// goes to (2, 1, 0).
    /// </summary>
    public static Channel<Vector3> Position { get; } = new(
        node => node.Transform, target => ((Transform)target).LocalPosition.AsVector4(),
        (target, value) => ((Transform)target).LocalPosition = value.AsVector3(), Vector.AsVector4)
    {
        Resolve = (rest, offset) => rest + offset,
    };

    /// <summary>
    /// A key packs Euler angles, while Read, Write and Mix deal in quaternions; Resolve is the step
    /// between them. Angles must therefore be resolved before they are mixed or written.
    /// </summary>
    public static Channel<Vector3> Rotation { get; } = new(
        node => node.Transform, target => ((Transform)target).LocalRotation.AsVector4(),
        (target, value) => ((Transform)target).LocalRotation = value.AsQuaternion(), Vector.AsVector4)
    {
        // The key's turn is multiplied on the right of the rest rotation, so it is made about the
        // object's own axes as it was built.
        Resolve = (rest, angles) => (rest.AsQuaternion() * Quaternion.FromEuler(angles.AsVector3())).AsVector4(),
        Mix = (from, to, share) => Quaternion.Blend(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4(),
    };

    /// <summary>
    /// Keys are factors for each axis: a rest scale of 2 with a key of 1.5 gives 3, and a key of 1
    /// leaves the object as built.
    /// </summary>
    public static Channel<Vector3> Scale { get; } = new(
        node => node.Transform, target => ((Transform)target).LocalScale.AsVector4(),
        (target, value) => ((Transform)target).LocalScale = value.AsVector3(), Vector.AsVector4)
    {
        Resolve = (rest, factor) => rest * factor,
    };

    /// <summary>
    /// The key replaces the rest value. A blended value counts as on only above one half: 0.6
    /// switches the object on, 0.5 switches it off.
    /// </summary>
    public static Channel<bool> Active { get; } = new(
        node => node, target => Pack(((SceneObject)target).IsSwitchedOn),
        (target, value) => ((SceneObject)target).SetActive(value.X > 0.5f), Pack);

    public static Channel<Color> Tint { get; } =
        Of<Renderer>(renderer => renderer.Material.Color, (renderer, color) => renderer.OwnMaterial.Color = color);

    /// <summary>What a key's value comes to, given the value that the object was built with.</summary>
    internal Func<Vector4, Vector4, Vector4> Resolve { get; init; } = (_, value) => value;

    /// <summary>
    /// Takes two resolved values and a share, where 0 gives the first and 1 the second. A channel
    /// whose numbers cannot be blended one by one must replace it, as Rotation does.
    /// </summary>
    internal Func<Vector4, Vector4, float, Vector4> Mix { get; init; } = Vector4.Lerp;

    /// <summary>
    /// The number fills all four components and is read back from X; linear blending keeps them
    /// equal.
    /// </summary>
    public static Channel<float> Of<T>(Func<T, float> read, Action<T, float> write) where T : Component =>
        Of(read, write, value => new Vector4(value), value => value.X);

    public static Channel<Vector2> Of<T>(Func<T, Vector2> read, Action<T, Vector2> write) where T : Component =>
        Of(read, write, Vector.AsVector4, Vector.AsVector2);

    public static Channel<Vector3> Of<T>(Func<T, Vector3> read, Action<T, Vector3> write) where T : Component =>
        Of(read, write, Vector.AsVector4, Vector.AsVector3);

    public static Channel<Color> Of<T>(Func<T, Color> read, Action<T, Color> write) where T : Component =>
        Of(read, write, color => color.Rgba, value => new Color(value.X, value.Y, value.Z, value.W));

    public static Channel<bool> Of<T>(Func<T, bool> read, Action<T, bool> write) where T : Component =>
        Of(read, write, Pack, value => value.X > 0.5f);

    /// <summary>
    /// Null means that the node has nothing this channel can drive.
    /// </summary>
    internal abstract IDestroyable? FindTarget(SceneObject node);

    internal abstract Vector4 Read(IDestroyable target);

    internal abstract void Write(IDestroyable target, Vector4 value);

    static Vector4 Pack(bool on) => on ? Vector4.One : Vector4.Zero;

    /// <summary>
    /// The typed overloads end here. The casts to T hold only for targets that this channel's own
    /// FindTarget returned, so a target must not be passed to another channel.
    /// </summary>
    static Channel<TValue> Of<T, TValue>(
        Func<T, TValue> read, Action<T, TValue> write, Func<TValue, Vector4> pack, Func<Vector4, TValue> unpack)
        where T : Component =>
        new(node => node.Find<T>(), target => pack(read((T)target)), (target, value) => write((T)target, unpack(value)), pack);
}

/// <summary>A channel whose keys hold values of one type.</summary>
public sealed class Channel<T> : Channel
{
    readonly Func<SceneObject, IDestroyable?> find;
    readonly Func<IDestroyable, Vector4> read;
    readonly Action<IDestroyable, Vector4> write;

    internal Channel(
        Func<SceneObject, IDestroyable?> find, Func<IDestroyable, Vector4> read, Action<IDestroyable, Vector4> write,
        Func<T, Vector4> pack) => (this.find, this.read, this.write, PackKey) = (find, read, write, pack);

    /// <summary>
    /// Clip.Drive applies this as it builds a track, so tracks of every value type hold plain
    /// Vector4 keys.
    /// </summary>
    internal Func<T, Vector4> PackKey { get; }

    internal override IDestroyable? FindTarget(SceneObject node) => find(node);

    internal override Vector4 Read(IDestroyable target) => read(target);

    internal override void Write(IDestroyable target, Vector4 value) => write(target, value);
}
