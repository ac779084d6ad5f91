using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;
using static Tumblecat.Content.Models.GateModels;

namespace Tumblecat.Content.Kit;

/// <summary>What bars a way until it is opened. Each runs across its spot, with a pillar beyond either end.</summary>
public static class Doors
{
    const string Lower = "Lower", Upper = "Upper", Lights = "Lights";

    /// <summary>Quick, so that the throw which presses a button can go on through its door.</summary>
    const float OpeningSeconds = 0.35f;

    const float ClosingSeconds = 0.5f;

    /// <summary>How far under the ground the top of an open door lies.</summary>
    const float Recess = 0.03f;

    /// <summary>How steeply the top of a door falls away toward its back, in degrees.</summary>
    const float TopSlant = 25;

    /// <summary>Heavier than the ball, which then rebounds with a knock.</summary>
    const float TierMass = 100;

    static Clip Open => field ??= Slide(StoneDoor.OpenClip, OpeningSeconds, from: 0, to: 1);

    static Clip Close => field ??= Slide(StoneDoor.CloseClip, ClosingSeconds, from: 1, to: 0);

    extension(Spot spot)
    {
        /// <summary>Shut at first. It sinks into the ground.</summary>
        public StoneDoor Door(float width = 3)
        {
            var player = spot.SinkingDoor("Door", width, Masonry.Tones(spot.Theme), slabs: 3, PawSeal);
            return player.SceneObject
                .Add(new StoneDoor { animations = [player], openSound = Sfx.DoorOpen, closeSound = Sfx.DoorClose });
        }

        /// <summary>Shut for some seconds and open for some, over and over.</summary>
        public StoneBlock TimedDoor(float width = 3, float shut = 2, float open = 2.5f) => spot.TimedDoor(width, [(shut, open)]);

        public StoneBlock TimedDoor(float width, (float Shut, float Open)[] beats)
        {
            var player = spot.SinkingDoor("Timed door", width, (Palette.Coral, Palette.Cream), slabs: 5, ClockSeal);
            return player.SceneObject.Add(new StoneBlock
            {
                animations = [player],
                pattern = [.. beats.Select(it => new StoneBlockPattern { closeDuration = it.Shut, openDuration = it.Open })],
                openSound = Sfx.BlockOpen,
                closeSound = Sfx.BlockClose,
            });
        }

        /// <summary>Padlocked bars that burst when a goal is met, or when told to.</summary>
        /// <param name="until">The later modes have no goals, so there such bars are gone from the start.</param>
        public LockEffect LockedGate(float width = 3, ConditionChecker? until = null)
        {
            var bars = spot.Gateway("Locked gate", width).AddPart("Bars", LockedBars(width)).SceneObject;
            bars.Tag = ConstDefine.Tags.Obscure;
            bars.Add(new BoxCollider { Size = new Vector3(width, 2 * TierHeight, 0.2f), Center = Vector3.Up * TierHeight });
            spot.SeeOff(bars, Particles.Achieve, Sfx.Unlock);
            var padlock = bars.Add<LockEffect>();
            if (until is not null)
            {
                until.OnConditionAchieved.Add(padlock.Unlock);
                spot.Level.Manager.purgeStartEvents.Add(padlock.Unlock);
                spot.Level.Manager.treasureStartEvents.Add(padlock.Unlock);
            }
            return padlock;
        }

        SceneObject Gateway(string name, float width)
        {
            var gateway = spot.Clear(width / 2 + 1).Add(name);
            gateway.Add(new MeshRenderer { Mesh = Frame(width, Masonry.Tones(spot.Theme)) });
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var middle = new Vector3(side * (width + PillarWidth), PillarHeight, 0) / 2;
                gateway.Add(new BoxCollider { Size = new Vector3(PillarWidth, PillarHeight, PillarWidth), Center = middle });
            }
            return gateway;
        }

        ClipPlayer SinkingDoor(string name, float width, (Color, Color) tones, int slabs, Mesh seal)
        {
            var gateway = spot.Gateway(name, width);
            gateway.AddPart(Lights, Lamps(width)).Material = new Material { Color = Palette.Coral };
            spot.Under(gateway).AddTier(Lower, width, DoorThickness + 0.14f, tones, slabs);
            var upper = spot.Under(gateway).Above(TierHeight).AddTier(Upper, width, DoorThickness, tones, slabs);
            upper.AddPart("Seal", seal).SceneObject.Tag = ConstDefine.Tags.Obscure;
            SheddingTop(upper, width);
            return gateway.Add(new ClipPlayer(Open, Close) { RunsInPhysicsSteps = true });
        }

        SceneObject AddTier(string name, float width, float thickness, (Color, Color) tones, int slabs)
        {
            var tier = spot.Moving(name).Parent;
            (tier.Tag, tier.Get<Body>().Mass) = (ConstDefine.Tags.Obscure, TierMass);
            tier.Add(new MeshRenderer { Mesh = Tier(width, thickness, tones, slabs) });
            tier.Add(new BoxCollider { Size = new Vector3(width, TierHeight, thickness), Center = Vector3.Up * TierHeight / 2 });
            return tier;
        }
    }

    /// <summary>
    /// Slopes the top of a door down toward the side the way comes from, so that a ball which the shutting door lifts is
    /// let down on that side at once, rather than left to balance on the edge until the door opens again.
    /// </summary>
    static void SheddingTop(SceneObject tier, float width)
    {
        var fall = DoorThickness * MathF.Tan(TopSlant * MathF.PI / 180);
        var body = tier.Get<BoxCollider>();
        (body.Size, body.Center) = (new Vector3(width, TierHeight - fall, DoorThickness), Vector3.Up * (TierHeight - fall) / 2);
        const float Depth = 0.1f;
        var top = tier.AddChild("Top", Vector3.Up * (TierHeight - fall / 2), Quaternion.About(Vector3.Right, -TopSlant));
        top.Add(new BoxCollider
        {
            Size = new Vector3(width, Depth, DoorThickness / MathF.Cos(TopSlant * MathF.PI / 180)),
            Center = Vector3.Down * Depth / 2,
        });
    }

    /// <summary>From one share of the way down to another.</summary>
    static Clip Slide(string name, float seconds, float from, float to) => new Clip(name, seconds)
        .Move(Lower, Vector3.Down * (TierHeight + Recess), (0, from), (seconds, to))
        .Move(Upper, Vector3.Down * (2 * TierHeight + Recess), (0, from), (seconds, to))
        .Drive(Lights, Channel.Tint, (0, to > from ? Palette.Teal : Palette.Coral));
}
