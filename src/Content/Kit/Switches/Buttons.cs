using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>Switches in the floor: gold while they wait, teal once they are down. Nothing trips over them.</summary>
public static class Buttons
{
    /// <summary>More than a rooster, a pin or a target weighs, and less than a crate.</summary>
    const float PlateThreshold = 1.5f;

    /// <summary>Less than the plate, so that a body has to be on it rather than beside it.</summary>
    const float PlateReach = SwitchModels.PlateSize - 0.4f;

    extension(Spot spot)
    {
        /// <param name="resetAfter">The seconds after which it can be pressed again; without them it stays down.</param>
        public TriggerButton Button(float? resetAfter = null)
        {
            var button = new TriggerButton
            {
                useOnce = resetAfter is null,
                resetTime = resetAfter ?? 0,
                pushSound = Sfx.ButtonPush,
                pullSound = Sfx.ButtonPull,
            };
            var socket = spot.Clear(1.2f).Add("Button");
            socket.Add(new SphereCollider { IsTrigger = true, Radius = SwitchModels.ButtonRadius, Center = Vector3.Up * 0.3f });
            Fit(button, socket, SwitchModels.ButtonSocket, SwitchModels.ButtonCap, raised: 0.2f);
            button.emissionControl = button.triggerTrans.SceneObject
                .Add(new EmissionControl { emissionColor = Palette.Cream.Shaded(0.17f), duration = 0.7f });
            return button;
        }

        /// <summary>A crate, a pig or the ball holds it down.</summary>
        /// <param name="backstop">A dead wall along its far side, which stops on it whatever comes from behind.</param>
        public PushTrigger PressurePlate(bool backstop = true)
        {
            var plate = new PushTrigger { massThreshold = PlateThreshold, pushSound = Sfx.PlatePush, pullSound = Sfx.PlatePull };
            var frame = spot.Clear(2).Volume("Pressure plate", PlateReach, 0.4f, PlateReach);
            Fit(plate, frame, SwitchModels.PlateFrame, SwitchModels.PlateCap, raised: 0.12f);
            if (backstop)
            {
                spot.Ahead(SwitchModels.PlateSize / 2 + 0.25f).Wall(SwitchModels.PlateSize + 0.32f, height: 0.8f)
                    .Get<Collider>().Material = new PhysicMaterial { BounceCombine = Combine.Minimum };
            }
            return plate;
        }
    }

    /// <summary>Keeps a door open for as long as the plate is down.</summary>
    public static PushTrigger Holds(this PushTrigger plate, StoneDoor door)
    {
        plate.OnTriggerOn.Add(door.Open);
        plate.OnTriggerOff.Add(door.Close);
        return plate;
    }

    static void Fit(FloorSwitch floorSwitch, SceneObject socket, Mesh socketMesh, Mesh capMesh, float raised)
    {
        socket.Add(new MeshRenderer { Mesh = socketMesh, CastsShadow = false });
        floorSwitch.triggerTrans = socket.AddPart("Cap", capMesh, Vector3.Up * raised).Transform;
        floorSwitch.offPos = socket.AddChild("Raised", Vector3.Up * raised).Transform;
        floorSwitch.onPos = socket.AddChild("Pressed", Vector3.Up * 0.03f).Transform;
        (floorSwitch.offTexture, floorSwitch.onTexture, floorSwitch.transitionDuration) = (Palette.Gold, Palette.Teal, 0.1f);
        socket.Add(floorSwitch);
    }
}
