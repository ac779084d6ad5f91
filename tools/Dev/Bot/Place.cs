namespace Tumblecat.Dev.Bot;

/// <summary>Somewhere in the running level. It is asked anew each time, so it follows whatever it is on.</summary>
/// <param name="Locate">Where the middle of a ball would be there, and which way is up.</param>
public sealed record Place(string Name, Func<Pose> Locate)
{
    const float BallHeight = Content.Kit.BallKit.Radius;

    public Vector3 Position => Locate().Position;
    public Vector3 Up => Locate().Up;

    /// <summary>A mark, or any other object of the level that is alone in having this name.</summary>
    public static implicit operator Place(string name) => On(Named(name));

    public static implicit operator Place(Component piece) => On(piece.SceneObject);

    public static implicit operator Place(SceneObject piece) => On(piece);

    /// <summary>The very middle of something, for what does not stand on its origin.</summary>
    public static Place Within(Component piece) => new(piece.SceneObject.Name, () =>
        piece.Find<DynamicObject>() is { DesiredUpAxis.IsNearZero: false } body
            ? new Pose(piece.Transform.Position, Quaternion.FromTo(Vector3.Up, body.DesiredUpAxis))
            : piece.Transform.Pose);

    /// <summary>Moved in a straight line along the place's own axes.</summary>
    public Place Shifted(float right = 0, float up = 0, float ahead = 0) =>
        this with { Locate = () => Locate() * new Pose(new Vector3(right, up, ahead)) };

    static SceneObject Named(string name)
    {
        var all = Route.LevelRoot.Tree(includeInactive: true).FindAll(node => node.Name == name);
        return all is [var only] ? only : throw new GaveUpException($"the level has {all.Count} objects called \"{name}\"");
    }

    static Place On(SceneObject piece) => new Place(piece.Name, () => piece.Transform.Pose).Shifted(up: BallHeight);
}
