using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>What all things have in common that fall, float and are knocked about.</summary>
internal static class LooseBodies
{
    /// <summary>An object that still wants its looks and its collider.</summary>
    public static SceneObject Make(string name, Body body, CommonDynamicObject behaviour)
    {
        var loose = new SceneObject(name) { Tag = ConstDefine.Tags.Hitable };
        (behaviour.waterMask, behaviour.enterWaterSound) = (ConstDefine.Layers.Water, Sfx.SmallSplash);
        loose.Add(body);
        loose.Add<SimulationGameObject>();
        loose.Add(behaviour);
        return loose;
    }

    /// <summary>Puts one here. It hangs under the level itself, since only the physics may carry it along.</summary>
    public static SceneObject AddLoose(this Spot spot, SceneObject loose)
    {
        loose.Get<CommonDynamicObject>().initTouchedGravitySource = spot.Gravity;
        return spot.Under(spot.Level.Root).Add(loose);
    }
}
