/*
 * Sets a ball with a body on a cube world and gives the test component the cube's transform and a
 * teal colour.
 */
using Tumblecat.Content;

namespace Tumblecat.Dev.Scenes;

/// <summary>A <see cref="BowlingBallTest"/> going round a cube.</summary>
public sealed class EarlyBallYard : PrototypeYard
{
    const float WorldSize = 6;

    public override string Name => "prototype-ball";

    protected override string Caption => "The ball is teal on the ground and white in the air. Space sends it forward.";

    protected override void Furnish(Scene scene)
    {
        var world = AddCubeWorld(scene, WorldSize);
        // The height is 3 + 0.5, so the ball starts out touching the top face.
        var ball = AddBall(scene, new Vector3(2, WorldSize / 2 + BallRadius, -2), Color.White);
        // With a material of its own, the ball can change colour without touching other models.
        ball.Get<MeshRenderer>().Material = new Material();
        ball.Add<Body>();
        ball.Add(new BowlingBallTest { groundTrans = world.Transform, ballColor = Palette.Teal });
    }
}
