using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;
using static Tumblecat.Content.Models.GateModels;

namespace Tumblecat.Content.Kit;

/// <summary>Stairs that climb ahead from their spot, three along for each one up. The ball rolls on an unseen ramp.</summary>
public static class Stairways
{
    const float RampThickness = 0.3f, ParapetBarrier = 0.9f;

    /// <summary>How far each folded step lies under and ahead of the one before, so that all of them show.</summary>
    static readonly Vector3 Folded = new(0, -0.12f, 0.14f);

    static readonly Vector3 Built = new(0, StepRise, StepRun);

    extension(Spot spot)
    {
        /// <param name="rise">In quarters of a unit.</param>
        /// <returns>The rim at the top, where other ground joins on.</returns>
        public Spot Stairs(float rise, float width = 3)
        {
            var steps = StepsFor(rise);
            var stairs = spot.Stairwell("Stairs", steps, width);
            stairs.Add(new MeshRenderer
            {
                Mesh = MeshBuilder.Make(m =>
                {
                    for (var i = 0; i < steps; i++)
                        m.At(Built * i).Append(spot.StepMesh(i, width));
                }),
            });
            AddRamp(stairs, steps, width);
            return spot.Shifted(new Pose(Built * steps));
        }

        /// <summary>A stack of steps that slide out into a stair when told to. The deck is the rim at the top.</summary>
        public Machine<ConstructableStair> FoldedStair(float rise, float width = 3)
        {
            var steps = StepsFor(rise);
            var stairs = spot.Stairwell("Folded stair", steps, width);
            AddGhost(stairs, steps, width);
            var flourish = stairs.AddChild("Flourish", Built * steps);
            flourish.AddChild(Particles.Achieve.Copy());
            var stair = stairs.Add(new ConstructableStair
            {
                stairTrans = [.. Enumerable.Range(0, steps).Select(i => AddStep(stairs, spot.StepMesh(i, width), width))],
                localOffset = Folded,
                localDest = Built - Folded,
                constructDelay = 0.03f,
                constructDuration = 1.4f / steps,
                rampCollider = AddRamp(stairs, steps, width),
                stairTrigger = flourish,
                stairMoveSound = Sfx.StairLoop,
            });
            return new(stair, spot.Shifted(new Pose(Built * steps)));
        }

        /// <summary>The object that the steps hang under, with gravity and a clearing over the whole flight.</summary>
        SceneObject Stairwell(string name, int steps, float width)
        {
            var run = steps * StepRun;
            var air = (PlaneGravity)new Slab(spot.Ahead(run / 2), "Air over the stairs", width, run).Gravity;
            air.fallOffDistance = air.maxFallOffDistance = Ground.Reach + steps * StepRise;
            for (var i = 0; i < steps; i += 2)
                spot.Ahead(i * StepRun).Clear(width / 2 + 0.5f);
            return spot.Above(0.004f).Add(name);
        }

        Mesh StepMesh(int index, float width)
        {
            var tread = Color.Lerp(spot.Theme.Lane.Dark, spot.Theme.Soil.Light, index % 2 == 0 ? 0.55f : 0.2f);
            return Step(width, tread, Masonry.Tones(spot.Theme));
        }
    }

    static int StepsFor(float rise) => Math.Max((int)MathF.Round(rise / StepRise), 1);

    static Transform AddStep(SceneObject stairs, Mesh mesh, float width)
    {
        var step = stairs.AddPart("Step", mesh).SceneObject;
        step.Add(new BoxCollider { Size = Built with { X = width }, Center = new Vector3(0, -StepRise, StepRun) / 2 });
        return step.Transform;
    }

    /// <summary>Shows where the steps will go. It lies just inside them, so that they hide it once they are there.</summary>
    static void AddGhost(SceneObject stairs, int steps, float width)
    {
        var ghost = stairs.AddPart("Ghost", MeshBuilder.Make(m =>
        {
            for (var i = 1; i < steps; i++)
                m.At(Built * i + new Vector3(0, -0.05f, StepRun / 2)).Block(width - 2 * ParapetWidth, 0, StepRun * 0.7f);
        }));
        ghost.Material = new Material { Blending = Blending.Translucent, Color = Palette.Teal.WithAlpha(0.4f) };
        ghost.CastsShadow = false;
    }

    static SceneObject AddRamp(SceneObject stairs, int steps, float width)
    {
        var length = Built.Length() * steps;
        var ramp = stairs.AddChild("Ramp", Built * steps / 2, Quaternion.Facing(Built));
        ramp.Layer = ConstDefine.Layers.Ramp;
        ramp.Add(new BoxCollider { Size = new Vector3(width, RampThickness, length), Center = Vector3.Down * RampThickness / 2 });
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            ramp.AddChild("Parapet", new Vector3(side * (width - ParapetWidth), ParapetBarrier, 0) / 2)
                .Add(new BoxCollider { Size = new Vector3(ParapetWidth, ParapetBarrier, length) });
        }
        return ramp;
    }
}
