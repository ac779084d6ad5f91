using Tumblecat.Content.Models;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

/// <summary>What the ball collects by rolling through it.</summary>
public static class Pickups
{
    const float Height = 0.6f, Radius = 0.45f;

    extension(Spot spot)
    {
        /// <summary>Worth more rollbacks.</summary>
        public CollectableGem Gem(int rollbacks = 1) =>
            spot.Pickup("Gem", Items.Gem, new CollectableGem { rollbackReward = rollbacks, collectSound = Sfx.Gem });

        /// <summary>Every fifth is worth a throw.</summary>
        public CollectableEnergy Energy() =>
            spot.Pickup("Energy", Items.Energy, new CollectableEnergy { collectSound = Sfx.Energy });

        /// <summary>A row of energy that begins here and leads ahead.</summary>
        public void EnergyRow(int count = 5, float spacing = 1.2f)
        {
            for (var i = 0; i < count; i++)
                spot.Ahead(i * spacing).Energy();
        }

        T Pickup<T>(string name, Mesh mesh, T item) where T : CollectableItem
        {
            var pickup = spot.Clear(0.6f).Above(Height).Add(name);
            pickup.Add(new SphereCollider { IsTrigger = true, Radius = Radius });
            (item.itemTrans, item.moveY, item.duration) = (pickup.AddPart("Item", mesh).Transform, 0.22f, 2.6f);
            return pickup.Add(item);
        }
    }
}
