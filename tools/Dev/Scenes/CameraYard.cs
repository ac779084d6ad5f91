/*
 * Sets up a ball with a cat model on a round island and hands both to the level camera. Build
 * makes the ground, the ball and the camera, and then adds Keys, which plays the opening camera
 * moves on its first frame and from then on turns key presses into camera and ball calls.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Dev.Scenes;

/// <summary>The level camera over an island. V switches the view, R resets it and Space rolls the cat.</summary>
public sealed class CameraYard : DevScene
{
    const float Radius = 10;

    public override string Name => "camera-yard";

    public override void Build(Scene scene)
    {
        scene.Atmosphere = Theme.Meadow.Atmosphere;
        var island = scene.Add("Island");
        // The box is 20 by 1 by 20 and its centre lies half a unit down, so its top is at height
        // 0, level with the island's turf.
        var size = new Vector3(2 * Radius, 1, 2 * Radius);
        island.Layer = ConstDefine.Layers.Ground;
        island.AddPart("Ground", MeshBuilder.Make(m => Islet.Model(m, Theme.Meadow, Radius, (x, _) => Math.Abs(x) <= 1)));
        island.Add(new BoxCollider { Size = size, Center = Vector3.Down / 2 });

        var ball = BallKit.Make(island.Add(new PlaneGravity { boundary = new Vector2(2 * Radius), fallOffDistance = Radius }));
        // The centre is one radius up, which makes the ball touch the ground without sinking in.
        ball.Transform.Position = new Vector3(0, BallKit.Radius, -6);
        ball.SceneObject.AddChild(Cats.Ginger.Model());
        scene.Add(ball.SceneObject);
        scene.Add(LevelCamera.Build(ball, ball.Transform.Pose, Bounds.Around(Vector3.Down, size)).SceneObject);
        scene.Add("Keys").Add(new Keys { Ball = ball });
    }

    sealed class Keys : Component
    {
        public PlayerBall Ball { get; set; } = null!;

        protected override void OnFirstFrame() => Run(Open(CameraControl.Instance));

        protected override void OnFrame()
        {
            if (Keyboard.WasPressed(Key.V))
                CameraControl.Instance.SwitchState(0);
            if (Keyboard.WasPressed(Key.R))
                SignalMgr.Instance.Raise(EGameEvent.OnResetView);
            // Rolls the ball towards the middle of the island: from the start at z = -6 the shot
            // is (0, 0, 10). The height is taken out first, so the shot stays level.
            if (Keyboard.WasPressed(Key.Space))
                Ball.GuidePlayerShoot(-Ball.Transform.Position.OnPlane(Vector3.Up).Normalized * 10, guideShoot: false);
        }

        IEnumerable<Wait> Open(CameraControl control)
        {
            yield return Wait.For(control.EnterCinematic());
            control.FocusStateSetup(Ball.Transform, Vector3.Up);
            yield return Wait.For(control.SwitchToFocusState(instant: false, prepareLastState: true));
        }
    }
}
