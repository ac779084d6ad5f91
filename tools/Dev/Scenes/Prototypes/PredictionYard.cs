/*
 * Switches a ball between waiting and flying at each press of space. While the prediction is on,
 * the ball is kinematic at its start; when it goes off, the ball leaves with the velocity that the
 * prediction supplies.
 */
using Tumblecat.Content;

namespace Tumblecat.Dev.Scenes;

/// <summary>A <see cref="PhysicsSimulationTest"/> that foretells a throw against a wall, and the throw itself.</summary>
public sealed class PredictionYard : PrototypeYard
{
    static readonly Vector3 Start = new(-4, 1, -2);
    /// <summary>
    /// The larger bounciness of a pair counts, so the ball bounces off ground and wall without a
    /// material on them.
    /// </summary>
    static readonly PhysicMaterial Bouncy = new() { Bounciness = 0.7f, BounceCombine = Combine.Maximum };

    public override string Name => "prototype-prediction";

    protected override string Caption => "Space throws the ball along the predicted line, and puts it back.";

    protected override void Furnish(Scene scene)
    {
        var island = AddStage(scene, radius: 6);
        // The wall hangs under the island, so the one object handed over as the box brings both
        // ground and obstacle.
        island.AddChild(AddBlock(scene, "Wall", new Vector3(0, 1.5f, 3), new Vector3(7, 3, 0.5f), Palette.Lane));
        var ball = AddBall(scene, Start, Palette.Teal, Bouncy).Add(new Body { IsKinematic = true });
        var prediction = scene.Add("Prediction").Add(new PhysicsSimulationTest
        {
            box = island,
            mainObject = ball,
            lineRenderer = AddBeads(scene, []),
            shootDirection = new Vector3(4, 5, 5),
            speed = 8,
        });
        OnSpace(scene, () => ThrowOrFetch(prediction, ball));
    }

    static void ThrowOrFetch(PhysicsSimulationTest prediction, Body ball)
    {
        // Both flags take the same new value, and before the velocity is set, because a kinematic
        // body would not fly. The spin is zeroed with it, so none is left over from the last
        // throw.
        ball.IsKinematic = prediction.IsPredicting = !prediction.IsPredicting;
        if (prediction.IsPredicting)
            ball.Teleport(new Pose(Start));
        else
            (ball.Velocity, ball.AngularVelocity) = (prediction.ShotVelocity, Vector3.Zero);
    }
}
