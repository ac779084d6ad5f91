using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>The bridge that a pressure plate holds up.</summary>
public static class Drawbridges
{
    const string Near = "Near leaf", Far = "Far leaf";
    const float SwingSeconds = 1.2f;

    /// <summary>Too steep for anything to stay on, yet clear of the cliff and easy to see.</summary>
    const float HangingDegrees = 62;

    const float DeckThickness = 0.2f, RailWidth = 0.2f, RailHeight = 0.8f;

    static StateGraph Graph => field ??= new StateGraph(
        Hanging(PushTriggerBridge.OffState, HangingDegrees), Hanging(PushTriggerBridge.OnState, 0));

    /// <summary>It begins at its spot and runs ahead over a gap. Its two leaves hang down while the plate is empty.</summary>
    public static PushTriggerBridge Drawbridge(this Spot spot, PushTrigger plate, float length = 4, float width = 3)
    {
        _ = new Slab(spot.Ahead(length / 2), "Air over the bridge", width + 1, length);
        var site = spot.Under(spot.Add("Drawbridge"));
        AddLeaf(site.Moving(Near).Parent, width, length / 2);
        AddLeaf(site.Ahead(length).TurnAround().Moving(Far).Parent, width, length / 2);
        site.Parent.Add(new Animator(Graph) { RunsInPhysicsSteps = true });

        var bridge = site.Parent.Add(new PushTriggerBridge { pushTrigger = plate, bridgeSwitchDuration = SwingSeconds });
        var sound = site.Sound(Sfx.MechanismStop);
        bridge.BridgeOpen.Add(sound.PlaySound);
        bridge.BridgeClose.Add(sound.PlaySound);
        return bridge;
    }

    static Clip Hanging(string state, float degrees) =>
        new Clip(state, 0).Turn(Near, Vector3.Right, (0, degrees)).Turn(Far, Vector3.Right, (0, degrees));

    static void AddLeaf(SceneObject hinge, float width, float length)
    {
        var leaf = hinge.AddPart("Planks", BridgeParts.Whole(width, length), Vector3.Forward * length / 2).SceneObject;
        leaf.Layer = ConstDefine.Layers.Ground;
        leaf.Add(new BoxCollider { Size = new Vector3(width, DeckThickness, length), Center = Vector3.Down * DeckThickness / 2 });
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            leaf.AddChild("Rail", new Vector3(side * (width - RailWidth), RailHeight, 0) / 2)
                .Add(new BoxCollider { Size = new Vector3(RailWidth, RailHeight, length) });
        }
    }
}
