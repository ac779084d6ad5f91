using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>The goals that are met by getting somewhere.</summary>
public static class Flags
{
    const float TriggerRadius = FlagModel.PadRadius * 0.8f;

    extension(Spot spot)
    {
        /// <param name="reward">The throws that reaching it earns.</param>
        public DestinationFlag Flag(int reward = 1)
        {
            var model = new FlagModel();
            spot.Clear(FlagModel.PadRadius + 0.3f).Add(model.Root);
            model.Root.Add(new SphereCollider { IsTrigger = true, Radius = TriggerRadius, Center = Vector3.Up * BallKit.Radius });
            return model.Root.Add(new DestinationFlag
            {
                flagTrans = model.Flag.Transform,
                lockGo = model.Lock,
                baseMesh = model.Ring,
                flagMesh = model.Cloth,
                dotTrans = model.Dot.Transform,
                scaleInDuration = 0.2f,
                scaleInEase = Ease.InBack,
                scaleOutEase = Ease.OutBack,
                redColor = Palette.Coral,
                greenColor = Palette.Teal,
                rewardThrowCount = reward,
                achieveSound = Sfx.FlagReached,
            });
        }

        /// <summary>A flag under a padlock, which opens when another goal is met, or when it is told to.</summary>
        public DestinationFlag LockedFlag(ConditionChecker? until = null, int reward = 1)
        {
            var flag = spot.Flag(reward);
            (flag.initLock, flag.unlockCondition) = (true, until);
            flag.OnUnlock.Add(flag.SceneObject.Add<EventSound>().Play, Sfx.Unlock);
            return flag;
        }

        /// <summary>One goal that is met by meeting several. Their count hangs over the spot.</summary>
        public ConditionProgressChecker CombinedGoal(params ConditionChecker[] parts)
        {
            var goal = new ConditionProgressChecker { conditions = parts, achieveAll = true, achieveCount = parts.Length };
            spot.Counted("Combined goal", goal);

            // Under the goal, they are switched off with it in the later modes.
            foreach (var part in parts)
                part.Transform.SetParent(goal.Transform);
            return goal;
        }

        /// <summary>A goal that is met by rolling into a chequered square.</summary>
        public EnterAreaChecker GoalArea(int width = 3, int length = 3)
        {
            var area = spot.Clear(MathF.Max(width, length) / 2).Volume("Goal area", width, 2, length);
            area.AddPart("Chequer", MeshBuilder.Make(m => AddChequer(m, width, length))).CastsShadow = false;
            area.AddChild(Particles.TealBeacon.Copy());
            return area.Add<EnterAreaChecker>();
        }
    }

    static void AddChequer(MeshBuilder m, int width, int length) => m.At(-width / 2f, 0.02f, -length / 2f).Sheet(
        2 * width, 2 * length, (x, z) => new Vector3(x, 0, z) / 2, (x, z) => (x + z) % 2 == 0 ? Palette.Teal : Palette.Cream);
}
