namespace Tumblecat.Engine.Scenes;

/// <summary>Where a scene object is, and its place in the tree.</summary>
public sealed class Transform : IDestroyable
{
    readonly List<Transform> children = [];
    Pose worldPose;
    Vector3 worldScale;
    Matrix4x4 worldMatrix;
    bool isStale = true;
    int version;

    internal Transform(SceneObject owner) => SceneObject = owner;

    /// <summary>
    /// Raised when the object moves, turns or is scaled in the world; then not again before <see cref="ExpectChange"/>.
    /// </summary>
    internal event Action? Changed;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Pose LocalPose
    {
        get => new(LocalPosition, LocalRotation);
        set => (LocalPosition, LocalRotation) = value;
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Fresh.worldPose.Position;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.worldPose.Rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Pose Pose
    {
        get => Fresh.worldPose;
        set => (Position, Rotation) = value;
    }

    /// <summary>The scales of the object and its parents multiplied; exact unless a turned child is stretched.</summary>
    public Vector3 Scale => Fresh.worldScale;

    /// <summary>Takes local points to the world.</summary>
    public Matrix4x4 Matrix => Fresh.worldMatrix;

    /// <summary>Differs from its last reading whenever the object has moved, turned or been scaled in the world.</summary>
    public int Version => Fresh.version;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    Transform Fresh => isStale ? Recompute() : this;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 ToLocalPoint(Vector3 world)
    {
        var turned = LocalRotation.Inverted * ((Parent?.ToLocalPoint(world) ?? world) - LocalPosition);
        return Vector3.ConditionalSelect(Vector3.Equals(LocalScale, Vector3.Zero), Vector3.Zero, turned / LocalScale);
    }

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    public void LookAt(Vector3 point, Vector3 up) => Rotation = Quaternion.Facing(point - Position, up);

    /// <summary>Swings the object round an axis through a point of the world.</summary>
    public void Orbit(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        Pose = new Pose(pivot + turn * (Position - pivot), turn * Rotation);
    }

    /// <summary>Whether this is the other transform or lies below it.</summary>
    public bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Makes the object the last child of a parent, or with none a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true) =>
        Relink(parent, parent is null ? SceneObject.Scene : parent.SceneObject.Scene, keepWorldPose);

    /// <summary>Moves the object to a place among its parent's children.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public override string ToString() => SceneObject.Name;

    void IDestroyable.DestroyNow() => SceneObject.DestroyNow();

    internal void Relink(Transform? parent, Scene? scene, bool keepWorldPose)
    {
        if (IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        var (pose, scale) = (Pose, Scale);
        Unlink();
        Parent = parent;
        if (parent is null)
            scene?.RootList.Add(SceneObject);
        else
            parent.children.Add(this);
        MarkStale();

        if (keepWorldPose)
        {
            Pose = pose;
            var inherited = parent?.Scale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = scale / inherited;
        }
        SceneObject.MoveTo(scene);
    }

    internal void ExpectChange() => _ = Fresh;

    internal void Unlink()
    {
        if (Parent is null)
            SceneObject.Scene?.RootList.Remove(SceneObject);
        else
            Parent.children.Remove(this);
    }

    void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        MarkStale();
    }

    void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        Changed?.Invoke();
        foreach (var child in children)
            child.MarkStale();
    }

    Transform Recompute()
    {
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        (worldPose, worldScale) = (new Pose(LocalPosition, LocalRotation), LocalScale);
        if (Parent is not null)
        {
            worldMatrix *= Parent.Matrix;
            worldPose = new Pose(worldMatrix.Translation, Parent.Rotation * LocalRotation);
            worldScale *= Parent.Scale;
        }
        isStale = false;
        version++;
        return this;
    }
}
