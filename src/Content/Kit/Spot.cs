using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>
/// A place in a level and the way it faces, usually on the ground. Moving or turning it gives another spot. All ground and
/// every piece is put down by an extension method on it.
/// </summary>
/// <param name="Parent">What things put here hang under, and so move with.</param>
/// <param name="Pose">Relative to the parent.</param>
public sealed record Spot(LevelBuilder Level, SceneObject Parent, Pose Pose, Theme Theme)
{
    /// <summary>The longest stride of a walk over curved ground.</summary>
    const float Stride = 0.1f;

    /// <summary>What the spot is on or over; null in the open sky.</summary>
    public Ground? Ground { get; init; }

    /// <summary>The source that a body put here starts on.</summary>
    public GravitySource? Gravity => Ground?.Gravity;

    public Pose World => Parent.Transform.Pose * Pose;
    public Vector3 Position => World.Position;
    public Vector3 Up => World.Up;
    public Vector3 Forward => World.Forward;

    /// <summary>Like all level moves it follows the curve of a cube, a planet or a full ring, but not of a lane.</summary>
    public Spot Ahead(float distance) => Walk(Vector3.Forward, distance);

    public Spot Behind(float distance) => Ahead(-distance);

    public Spot Right(float distance) => Walk(Vector3.Right, distance);

    public Spot Left(float distance) => Right(-distance);

    public Spot Above(float height) => Shifted(new Pose(Vector3.Up * height));

    public Spot Below(float depth) => Above(-depth);

    /// <summary>Turned to the right, about its own up.</summary>
    public Spot Turn(float degrees) => Turned(Vector3.Up, degrees);

    public Spot TurnAround() => Turn(180);

    /// <summary>With its nose raised: by 90 it is on a wall ahead, facing up it.</summary>
    public Spot Tilt(float degrees) => Turned(Vector3.Right, -degrees);

    /// <summary>Leaning to the right: by 180 it is on a ceiling.</summary>
    public Spot Roll(float degrees) => Turned(Vector3.Forward, -degrees);

    /// <summary>Turned about its own up, toward another spot.</summary>
    public Spot Facing(Spot other) => Turn(Vector3.SignedAngle(Forward, (other.Position - Position).OnPlane(Up), Up));

    /// <summary>Moved and turned along its own axes, whatever the ground does.</summary>
    public Spot Shifted(Pose by) => this with { Pose = Pose * by };

    /// <summary>The same place, where ground is made in another world's look.</summary>
    public Spot In(Theme theme) => this with { Theme = theme };

    /// <summary>The same place, where things hang under another object.</summary>
    public Spot Under(SceneObject parent) => this with { Parent = parent, Pose = parent.Transform.Pose.Inverted * World };

    /// <summary>Makes an empty object here, on the default layer.</summary>
    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Makes an object here that shows a model and fades when it hides the ball.</summary>
    public SceneObject AddFading(string name, Mesh mesh)
    {
        var shown = Add(name);
        shown.Tag = ConstDefine.Tags.Obscure;
        shown.Add(new MeshRenderer { Mesh = mesh });
        return shown;
    }

    /// <summary>Puts a tree here.</summary>
    public SceneObject Add(SceneObject tree)
    {
        tree.Transform.LocalPose = Pose;
        return Parent.AddChild(tree);
    }

    /// <summary>Gives this place a name by which it can be found in the running level.</summary>
    public Spot Mark(string name)
    {
        Add(name);
        return this;
    }

    /// <summary>Keeps trees, props and flowers this far away.</summary>
    public Spot Clear(float radius = 1)
    {
        Level.Dressing.Claim(Position, radius);
        return this;
    }

    /// <summary>
    /// The origin of a new object that may be moved, and switched off, in play: what is built from the returned spot rides
    /// on it, with its gravity, and the throw preview follows it. Give its <see cref="Parent"/> something that moves it.
    /// </summary>
    public Spot Moving(string name = "Moving part")
    {
        var carrier = Add(name);
        carrier.Add(new Body { IsKinematic = true, UsesGravity = false });
        carrier.Add<PhysicsSceneSyncObject>();
        return Under(carrier);
    }

    Spot Turned(Vector3 axis, float degrees) => Shifted(new Pose(Vector3.Zero, Quaternion.About(axis, degrees)));

    Spot Walk(Vector3 direction, float distance)
    {
        if (Ground?.Nearest(Position) is not { } start)
            return Shifted(new Pose(direction * distance));

        var (rotation, footing) = (World.Rotation, start);
        var strides = MathF.Ceiling(MathF.Abs(distance) / Stride);
        for (var i = 0; i < strides; i++)
        {
            var next = Ground.Nearest(footing.Point + rotation * direction * (distance / strides))!.Value;
            (rotation, footing) = (Quaternion.FromTo(footing.Up, next.Up) * rotation, next);
        }
        var height = Vector3.Dot(Position - start.Point, start.Up);
        return this with { Pose = Parent.Transform.Pose.Inverted * new Pose(footing.Point + footing.Up * height, rotation) };
    }
}
