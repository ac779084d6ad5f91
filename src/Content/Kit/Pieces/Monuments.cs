using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>The landmarks of the ruins. They are solid, and fade when they hide the ball.</summary>
public static class Monuments
{
    extension(Spot spot)
    {
        /// <summary>A model that stands on the spot, as solid as the box round it.</summary>
        public SceneObject Monument(Mesh mesh, float scale = 1)
        {
            var footprint = mesh.Bounds.HalfSize.OnPlane(Vector3.Up).Length() * scale * 0.8f;
            var monument = spot.Clear(footprint).AddFading("Monument", mesh);
            monument.Transform.LocalScale = new Vector3(scale);
            monument.Add(new BoxCollider { Size = mesh.Bounds.Size, Center = mesh.Bounds.Center, Material = Masonry.Springy });
            return monument;
        }

        /// <summary>A gateway over a road three units wide.</summary>
        public SceneObject Arch()
        {
            var arch = spot.Clear(2.2f).AddFading("Arch", CanyonDecor.Arch);
            arch.Add(new BoxCollider { Size = new Vector3(3, 0.9f, 0.7f), Center = Vector3.Up * 3.45f });
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                arch.Add(new BoxCollider { Size = new Vector3(0.62f, 3, 0.7f), Center = new Vector3(side * 1.8f, 1.5f, 0) });
            return arch;
        }
    }
}
