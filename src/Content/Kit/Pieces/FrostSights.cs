using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>The buildings, crags and snowbanks of the Frost world.</summary>
public static class FrostSights
{
    extension(Spot spot)
    {
        /// <summary>Something large and round that the ball bounces off, and that fades when it hides the ball.</summary>
        public SceneObject Building(Mesh mesh, float radius)
        {
            var (building, height) = (spot.Clear(radius + 0.4f).AddFading("Building", mesh), mesh.Bounds.Max.Y);
            var hull = MeshBuilder.Make(m => m.Cylinder(radius, height, 12));
            building.Add(new HullCollider { Mesh = hull, Material = Masonry.Springy });
            return building;
        }

        /// <summary>Runs across the spot, and stops the hardest throw dead.</summary>
        public SceneObject Snowbank(float length) => spot.Backstop("Snowbank", FrostLandmarks.Snowbank(length), length, 1.6f);

        /// <summary>A range across the spot, high enough to stop a cat in flight.</summary>
        public SceneObject Crags() => spot.Backstop("Crags", FrostLandmarks.Peaks, length: 5, height: 5);

        /// <summary>Its crown is solid too, so that the tree also fades when only that hides the ball.</summary>
        public SceneObject GreatFir()
        {
            var fir = spot.Building(FrostLandmarks.GreatFir, radius: 1);
            fir.Add(new HullCollider { Mesh = MeshBuilder.Make(m => m.At(0, FrostLandmarks.BoughHeight, 0).Cone(3.6f, 13)) });
            return fir;
        }

        public SceneObject SnowyMill()
        {
            var mill = spot.Building(FrostLandmarks.Windmill, radius: 1.4f);
            var hub = spot.Under(mill).Above(FrostLandmarks.MillHubHeight).Ahead(FrostLandmarks.MillHubReach).Moving("Sails");
            hub.Parent.Add(new MeshRenderer { Mesh = FrostLandmarks.MillSails });
            hub.Spins(degreesASecond: 35, axis: Vector3.Forward);
            return mill;
        }

        SceneObject Backstop(string name, Mesh mesh, float length, float height)
        {
            for (var x = -length / 2; x <= length / 2; x++)
                spot.Right(x).Clear(0.7f);
            var backstop = spot.AddFading(name, mesh);
            backstop.Add(new BoxCollider
            {
                Size = new Vector3(length, height, mesh.Bounds.Size.Z * 0.7f),
                Center = Vector3.Up * height / 2,
                Material = new PhysicMaterial { Bounciness = 0.1f, BounceCombine = Combine.Minimum },
            });
            return backstop;
        }
    }
}
