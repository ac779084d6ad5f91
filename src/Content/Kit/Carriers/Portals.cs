using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>Gates that lead to each other. A pair shares a colour.</summary>
public static class Portals
{
    const float ExitSpeed = 7;

    /// <summary>Far enough for the ball to come out clear of the gate, even a closed one.</summary>
    const float ExitDistance = 0.75f;

    extension(Spot spot)
    {
        /// <summary>
        /// A ball that rolls through this spot the way it faces comes out of the other the way that one faces, and back.
        /// </summary>
        /// <param name="keepsSpeed">Marked by arrows on the ground. Otherwise the ball always comes out at a trot.</param>
        public (Portal In, Portal Out) PortalTo(Spot exit, bool keepsSpeed = false, bool open = true)
        {
            var pairs = spot.Level.Root.FindAllBelow<Portal>(includeInactive: true).Count() / 2;
            var paint = RideModels.PortalPaints[pairs % RideModels.PortalPaints.Length];
            var (near, far) = (spot.TurnAround().Gate(paint, keepsSpeed, open), exit.Gate(paint, keepsSpeed, open));
            (near.portalTransform, far.portalTransform) = (far.portalTransform, near.portalTransform);
            (near.bindPortal, far.bindPortal) = (far, near);
            foreach (var gate in (ReadOnlySpan<Portal>)[near, far])
                gate.OnPortal.Add(gate.portalTransform.SceneObject.Get<ParticleSystem>().Play);
            return (near, far);
        }

        /// <summary>It faces the side that is entered and left, and leads to its own front so far.</summary>
        Portal Gate(Color paint, bool keepsSpeed, bool open)
        {
            const float Width = 2 * RideModels.PortalRadius;
            var gate = spot.Clear(2).Volume("Portal", Width - 0.4f, Width - 0.6f, 0.2f);
            gate.Add(new MeshRenderer { Mesh = RideModels.PortalArch(paint, Masonry.Tones(spot.Theme), keepsSpeed) });
            var front = gate.AddChild(Particles.Sparkle.Copy());
            front.Transform.LocalPosition = new Vector3(0, BallKit.Radius + 0.02f, ExitDistance);
            foreach (var layer in front.FindAllBelow<ParticleSystem>(includeInactive: true))
                layer.PlaysOnEnable = false;

            var portal = gate.Add(new Portal
            {
                portalTransform = front.Transform,
                keepOriginSpeed = keepsSpeed,
                portalSpeed = ExitSpeed,
                initActive = open,
                enterSound = Sfx.Portal,
            });
            var middle = Vector3.Up * RideModels.PortalMiddle;
            var swirl = gate.AddPart("Swirl", RideModels.PortalSwirl(paint), middle);
            swirl.CastsShadow = false;
            swirl.SceneObject.Add(new SelfRotate { rotateSpeed = new(0, 0, 120), updateMethod = UpdateMethod.FrameUpdate });
            swirl.SceneObject.ShownWhile(() => portal.IsOpen);
            gate.AddPart("Shutter", RideModels.PortalShutter, middle).SceneObject.ShownWhile(() => !portal.IsOpen);
            return portal;
        }
    }
}
