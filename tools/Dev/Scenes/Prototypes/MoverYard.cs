/*
 * Sends a ball back and forth along three marked points. The island carries a plane gravity
 * source, the mover on the ball takes it as its first source, and the test component joins mover
 * and path and starts at once.
 */
using Tumblecat.Content;

namespace Tumblecat.Dev.Scenes;

/// <summary>A mover that a <see cref="MoveableObjectTest"/> sends back and forth along a path.</summary>
public sealed class MoverYard : PrototypeYard
{
    const float Radius = 6;

    /// <summary>
    /// The points lie one ball radius up, where the centre of a ball resting on the ground is. The
    /// marks for them are dropped to the ground.
    /// </summary>
    static readonly Vector3[] Points = [new(-4, BallRadius, -2), new(-1, BallRadius, 3), new(4, BallRadius, -1)];

    public override string Name => "prototype-mover";

    protected override string Caption => "The ball visits the marks in turn, there and back.";

    protected override void Furnish(Scene scene)
    {
        var island = AddStage(scene, Radius);
        var gravity = island.Add(new PlaneGravity { boundary = new Vector2(2 * Radius), fallOffDistance = Radius });
        var path = scene.Add("Path").Add(new TransformPath
        {
            pathTransforms = [.. Points.Select(point => scene.Add("Point", point).Transform)],
            showGizmos = true,
            showLine = true,
        });
        foreach (var point in Points)
            AddMark(scene, point, Palette.Cream);

        var ball = AddBall(scene, new Vector3(0, BallRadius, -4), Palette.Teal);
        // The engine's own gravity is off, since the mover is given the island's source instead.
        ball.Add(new Body { UsesGravity = false });
        var mover = ball.Add(new MoveableObject { maxSpeed = 4, maxAcceleration = 20, initTouchedGravitySource = gravity });
        ball.Add(new MoveableObjectTest { target = mover, path = path, pathMode = EPathMode.PingPong, moveAtStart = true });
    }
}
