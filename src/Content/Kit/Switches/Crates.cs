using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>Crates, where they come from and where they have to go.</summary>
public static class Crates
{
    const float Size = 0.96f, Mass = 2;

    /// <summary>So heavy that the ball hardly dips it, and so slow in the water that it stays where it was moored.</summary>
    const float FloatMass = 400, FloatDrag = 6;

    const float FloatDepth = 0.6f;

    /// <summary>The share of its water probe that lies under water while its deck is level with the bank.</summary>
    const float FloatSubmergence = 0.58f;

    const float DropHeight = 3.2f;

    /// <summary>A caught crate hovers high enough for the ball to pass under it.</summary>
    const float HoverHeight = 1.7f;

    /// <summary>Smooth enough for it to run on ahead of the ball that has hit it.</summary>
    static readonly PhysicMaterial Boards = new() { Friction = 0.3f, FrictionCombine = Combine.Minimum };

    /// <summary>A crate that drops on the cat slides off it instead of balancing there.</summary>
    static readonly Quaternion Askew = Quaternion.About(Vector3.Forward, 7);

    static Mesh CrateMesh => field ??= FarmModels.Crate(new Vector3(Size));

    extension(Spot spot)
    {
        /// <summary>It slides straight away from the face that is hit. It floats, and a rollback puts it back.</summary>
        public CommonDynamicObject Crate()
        {
            var crate = spot.Clear().Above(Size / 2).AddLoose(MakeCrate());
            return crate.Get<CommonDynamicObject>();
        }

        /// <summary>
        /// A crate that keeps to the ground over bends where another would hop off it, as round a small planet.
        /// </summary>
        public SnapGroundCommonDynamaticObject SnappingCrate()
        {
            var snapping = new SnapGroundCommonDynamaticObject { probeMask = ConstDefine.Layers.Ground };
            spot.Clear().Above(Size / 2).AddLoose(MakeCrate(snapping));
            return snapping;
        }

        /// <summary>A crate that glances off walls even when it is pushed slowly, so that it can be banked.</summary>
        public BounceDynamaticObject BouncingCrate()
        {
            var bouncing = new BounceDynamaticObject();
            spot.Clear().Above(Size / 2).AddLoose(MakeCrate(bouncing));
            return bouncing;
        }

        /// <summary>A stepping stone for water: its deck bobs level with the bank.</summary>
        public CommonDynamicObject FloatingCrate(float size = 2)
        {
            var extent = new Vector3(size - 0.04f, FloatDepth, size - 0.04f);
            var afloat = new CommonDynamicObject { buoyancy = 1 / FloatSubmergence, waterDrag = FloatDrag };
            var crate = LooseBodies.Make("Floating crate", new Body { Mass = FloatMass, FreezesRotation = true }, afloat);
            (crate.Layer, crate.Tag, afloat.enterWaterSound) = (ConstDefine.Layers.Ground, "", "");
            crate.Add(new MeshRenderer { Mesh = FarmModels.Crate(extent) });
            crate.Add(new BoxCollider { Size = extent });
            spot.Below(FloatDepth / 2).AddLoose(crate);
            return afloat;
        }

        /// <summary>Drops a crate here, and another whenever the last has been pushed away.</summary>
        /// <param name="bouncing">Its crates glance off walls, and can be banked.</param>
        public ItemSpawner CrateDrop(int most = 10, bool bouncing = false)
        {
            var drop = spot.Clear(1.6f).Volume("Crate drop", 2, DropHeight + Size, 2);
            drop.AddPart("Mark", FarmModels.DropMark).CastsShadow = false;
            var hopper = drop.AddPart("Hopper", FarmModels.Hopper, Vector3.Up * (DropHeight + 0.2f));
            var crate = MakeCrate(bouncing ? new BounceDynamaticObject() : null);
            crate.Add(new EventSound { EnableSound = Sfx.ItemSpawn });
            crate.SetActive(false);
            return drop.Add(new ItemSpawner
            {
                spawnPrefab = crate,
                spawnTrans = hopper.SceneObject.AddChild("Mouth", Vector3.Down * 0.2f, Askew).Transform,
                spawnInterval = 3,
                maxCount = most,
                initGravitySource = spot.Gravity,
            });
        }

        /// <summary>Catches a crate that comes near and holds it aloft.</summary>
        /// <param name="only">What it takes; without any, every crate in the level and those of the nearest drop.</param>
        public PushPosition Slot(params DynamicObject[] only)
        {
            var pad = spot.Clear(1.6f).Add("Slot");
            pad.Add(new MeshRenderer { Mesh = SwitchModels.SlotPad, CastsShadow = false });
            pad.Add(new SphereCollider { IsTrigger = true, Radius = 0.8f, Center = Vector3.Up * 0.3f });
            var slot = pad.Add(new PushPosition
            {
                targets = [.. only],
                syncTransPosition = pad.AddChild("Centre", Vector3.Up * HoverHeight).Transform,
                syncDuration = 5,
                triggerDelay = 0.15f,
                loopEffect = Sign(pad, "Free", Palette.Gold, Particles.GoldBeacon),
                pushEffect = Sign(pad, "Taken", Palette.Teal, Particles.Achieve),
                pushSound = Sfx.SlotCapture,
            });
            if (only.Length == 0)
                spot.Level.Finally(() => OfferEveryCrate(slot, spot.Level.Root));
            return slot;
        }

        /// <summary>A goal that is met when all these slots are filled. Their count hangs over the spot.</summary>
        public PushPositionChecker SlotGoal(params PushPosition[] slots) =>
            spot.Counted("Slot goal", new PushPositionChecker { pushPositions = slots });
    }

    static SceneObject MakeCrate(CommonDynamicObject? behaviour = null)
    {
        behaviour ??= new CommonDynamicObject();
        (behaviour.hitSound, behaviour.buoyancy, behaviour.waterDrag) = (Sfx.CrateHit, 2.2f, 4);
        behaviour.buoyancyOffsets = [new(-0.3f, 0, -0.3f), new(0.3f, 0, -0.3f), new(-0.3f, 0, 0.3f), new(0.3f, 0, 0.3f)];
        var crate = LooseBodies.Make("Crate", new Body { Mass = Mass, AngularDrag = 4 }, behaviour);
        crate.Add(new MeshRenderer { Mesh = CrateMesh });
        crate.Add(new BoxCollider { Size = new Vector3(Size), Material = Boards });
        crate.Add<PushableTarget>();
        crate.Add<DynamaticObjectPosRotRecorder>();
        return crate;
    }

    static SceneObject Sign(SceneObject pad, string name, Color color, SceneObject effect)
    {
        var sign = pad.AddPart(name, SwitchModels.SlotSign(color)).SceneObject;
        sign.AddChild(effect.Copy()).Transform.LocalPosition = Vector3.Up * 0.06f;
        return sign;
    }

    static void OfferEveryCrate(PushPosition slot, SceneObject level)
    {
        slot.targets = [.. level.FindAllBelow<PushableTarget>(includeInactive: true).Select(crate => crate.Get<DynamicObject>())];
        slot.targetSpawner = level.FindAllBelow<ItemSpawner>(includeInactive: true)
            .MinBy(drop => Vector3.Distance(drop.Transform.Position, slot.Transform.Position));
    }
}
