using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>What speeds up, turns or pushes a ball that keeps rolling.</summary>
public static class Pads
{
    /// <summary>
    /// In units a second squared: more than the ball's hardest braking, and just so little that a ball at rest only creeps,
    /// instead of racing off while the player aims.
    /// </summary>
    internal const float SteadyPush = 11;

    /// <summary>Enough for a belt to be touched instead of the ground, too little to be felt as a step.</summary>
    const float BeltHeight = 0.006f;

    const float MirrorHeight = 1.4f, MirrorDepth = 0.3f;

    /// <summary>A full throw covers less than this in a physics step, so it is turned before it meets the wall.</summary>
    const float SwitchDepth = 0.45f;

    const float SwitchHeight = 1.2f, SwitchMatLength = 1.9f;

    extension(Spot spot)
    {
        /// <summary>Sends the ball ahead at a speed, however it came.</summary>
        public BoostArea SpeedPad(float speed = 18, float width = 2, float length = 2)
        {
            var pad = spot.Clear(MathF.Max(width, length) / 2 + 0.3f).Volume("Speed pad", width - 0.4f, 0.6f, length - 0.4f);
            PadModels.AddArrowMat(pad, width, length, Palette.Teal, Palette.Cream, arrowsPerSecond: 3);
            return pad.Add(new BoostArea { velocity = speed, snapToGround = true, boostSound = Sfx.Boost });
        }

        /// <summary>A belt that runs ahead, laid on flat ground.</summary>
        public Transporter Conveyor(float length, float width = 2)
        {
            spot.Behind(length / 2).Pave(length, width);
            var belt = spot.Add("Conveyor");
            belt.Layer = ConstDefine.Layers.Ground;
            belt.Add(new BoxCollider
            {
                Size = new Vector3(width, 0.4f, length),
                Center = Vector3.Up * (BeltHeight - 0.2f),
                Material = new PhysicMaterial { Friction = 0.1f, FrictionCombine = Combine.Minimum },
            });
            belt.Add(new EventSound { EnableSound = Sfx.ConveyorLoop });
            PadModels.AddArrowMat(belt, width, length, PadModels.Rubber, Palette.Teal, arrowsPerSecond: 2);
            return belt.Add(new Transporter { force = SteadyPush });
        }

        /// <summary>Stands across the spot and reflects with both faces.</summary>
        public Mirror Mirror(float width = 3)
        {
            var size = new Vector3(width, MirrorHeight, MirrorDepth);
            var mirror = spot.Clear(width / 2 + 0.3f).AddFading("Mirror", PadModels.Mirror(size));
            mirror.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 });
            return mirror.Add(new Mirror { velocityThreshold = 1 });
        }

        /// <summary>A mirror that turns a ball which rolls through this spot, the way it faces, toward another.</summary>
        public Mirror Mirror(Spot toward, float width = 3)
        {
            var normal = (toward.Position - spot.Position).OnPlane(spot.Up).Normalized - spot.Forward;
            var facingIt = spot.Turn(Vector3.SignedAngle(spot.Forward, -normal, spot.Up));
            return facingIt.Ahead(BallKit.Radius + MirrorDepth / 2).Mirror(width);
        }

        /// <summary>In the corner where the ground ends at a wall ahead: the ball rolls on up the wall, and back down.</summary>
        /// <param name="wall">Any spot on the ground that the wall is made of.</param>
        public (GravitySwitcher Up, GravitySwitcher Down) GravitySwitch(Spot wall, float width = 3) =>
            (spot.SwitchTo(wall.Gravity, width), spot.Tilt(90).TurnAround().SwitchTo(spot.Gravity, width));

        GravitySwitcher SwitchTo(GravitySource? source, float width)
        {
            var corner = spot.Clear(width / 2).Shifted(new Pose(Vector3.Back * SwitchDepth / 2));
            var trigger = corner.Volume("Gravity switch", width, SwitchHeight, SwitchDepth);
            var mat = spot.Shifted(new Pose(Vector3.Back * SwitchMatLength / 2)).Add("Gravity mat");
            PadModels.AddArrowMat(mat, width, SwitchMatLength, PadModels.GravityViolet, Palette.Cream, arrowsPerSecond: 1);
            var touch = trigger.Add<TriggerListener>();
            touch.TriggerExitEvent.Add(trigger.Add<EventSound>().Play, Sfx.GravityShift);
            return trigger.Add(new GravitySwitcher { switchGravitySource = source });
        }
    }
}
