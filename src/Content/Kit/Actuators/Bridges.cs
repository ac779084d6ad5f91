using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>Bridges of planks between rope rails. Each begins at its spot and runs ahead, over a gap or over water.</summary>
public static class Bridges
{
    const string Hidden = "Hidden", Appear = "Appear";
    const float PlankSeconds = 0.25f, PlankStagger = 0.03f;

    extension(Spot spot)
    {
        /// <summary>A bridge that pulses with light, to draw the eye.</summary>
        public EmissionControl GlowingBridge(float length, float width = 2, bool glowing = true)
        {
            var bridge = spot.Ahead(length / 2).Floor("Bridge", width, length, BridgeParts.Whole(width, length), kerbs: true);
            return bridge.SceneObject.Add(Pulse(Palette.Gold.Shaded(0.38f), glowing));
        }

        /// <summary>A bridge that is only a shimmer in the air until <see cref="CorvexEventDispatcher.DispatchEvent"/>.</summary>
        public CorvexEventDispatcher HiddenBridge(float length, float width = 3)
        {
            var site = spot.Under(spot.Add("Hidden bridge"));
            var ghost = site.Parent.AddPart("Ghost", BridgeParts.Ghost(width, length), Vector3.Forward * length / 2);
            ghost.Material = new Material { Blending = Blending.Translucent, Color = Color.White.WithAlpha(0.55f) };
            ghost.CastsShadow = false;
            ghost.SceneObject.Add(Pulse(Palette.Teal.Shaded(0.5f), glowing: true));

            var solid = site.Ahead(length / 2).Moving("Solid");
            solid.Floor("Bridge", width, length, mesh: null, kerbs: true);
            site.Parent.Add(new Animator(LayPlanks(solid.Parent, width, length)));

            var builder = site.Parent.Add<CorvexEventDispatcher>();
            builder.eventDispatch.Add(solid.Switches(on: false).Active);
            builder.eventDispatch.Add(site.Parent.Add<RevertableAnimator>().Play, Appear);
            builder.eventDispatch.Add(site.Sound(Sfx.LevelAppear).PlaySound);
            return builder;
        }
    }

    static EmissionControl Pulse(Color color, bool glowing) =>
        new() { emissionColor = color, duration = 0.8f, initEnable = glowing };

    /// <summary>The planks spring up from the near end on, faster than a ball can follow.</summary>
    static StateGraph LayPlanks(SceneObject bridge, float width, float length)
    {
        var planks = BridgeParts.Planks(width, length).ToList();
        var appear = new Clip(Appear, planks.Count * PlankStagger + PlankSeconds).Drive("Ghost", Channel.Active, (0, false));
        foreach (var (index, (place, mesh)) in planks.Index())
        {
            var plank = bridge.AddPart($"Plank {index}", mesh, place).SceneObject;
            appear.Scale(plank.Name, (index * PlankStagger, 0), (index * PlankStagger + PlankSeconds, 1, Ease.OutBack));
        }
        return new StateGraph(new Clip(Hidden, 0), appear);
    }
}
