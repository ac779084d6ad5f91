using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>What grows and lies about in a level. It is solid, and fades when it hides the ball.</summary>
public static class Scenery
{
    const float TrunkRadius = 0.24f, PropRadius = 0.36f, StoneSpacing = 0.9f;

    /// <summary>Roots go in a little, so that nothing stands on air where the ground curves away.</summary>
    const float Sinking = 0.04f;

    extension(Spot spot)
    {
        /// <summary>One of the world's trees, or the given one.</summary>
        public SceneObject Tree(Mesh? mesh = null)
        {
            mesh ??= spot.Level.Dressing.Dice.Pick(spot.Theme.Trees);
            var tree = spot.Clear(0.8f).Plant("Tree", mesh, TrunkRadius);
            var (height, girth) = (mesh.Bounds.Max.Y, MathF.Min(mesh.Bounds.HalfSize.X, mesh.Bounds.HalfSize.Z) * 0.7f);
            tree.Add(new SphereCollider { Radius = girth, Center = Vector3.Up * MathF.Max(height * 0.62f, 1.3f + girth) });
            return tree;
        }

        /// <summary>One of the world's bushes, stones and the like, or the given one.</summary>
        public SceneObject Prop(Mesh? mesh = null) =>
            spot.Clear(0.6f).Plant("Prop", mesh ?? spot.Level.Dressing.Dice.Pick(spot.Theme.Props), PropRadius);

        /// <summary>
        /// Flat stones that lead ahead: a path that suits a small planet better than
        /// paving. Gives where they end.
        /// </summary>
        public Spot SteppingStones(float length)
        {
            var (path, stones, count) = (spot.Add("Stepping stones"), new MeshBuilder(), MathF.Ceiling(length / StoneSpacing));
            for (var i = 1; i < count; i++)
            {
                var stone = spot.Ahead(length * i / count).Right(i % 2 == 0 ? 0.12f : -0.12f).Clear(0.9f).Turn(i * 25);
                stones.At(stone.Under(path).Pose).Paint(i % 2 == 0 ? spot.Theme.Lane.Light : spot.Theme.Lane.Dark)
                    .Lathe(7, (0.4f, -0.12f), (0.4f, 0.01f), (0.35f, 0.035f), (0, 0.035f));
            }
            path.Add(new MeshRenderer { Mesh = stones.Build(), CastsShadow = false });
            return spot.Ahead(length);
        }

        SceneObject Plant(string name, Mesh mesh, float radius)
        {
            var dice = spot.Level.Dressing.Dice;
            var plant = spot.Below(Sinking).Turn(dice.Between(0, 360)).AddFading(name, mesh);
            plant.Transform.LocalScale = new Vector3(dice.Between(0.82f, 1.05f));

            // Upright where the ball meets it, so that it bounces off level.
            var top = MathF.Max(mesh.Bounds.Max.Y * 0.8f, 1.1f);
            plant.Add(new CapsuleCollider { Radius = radius, Height = top + radius, Center = Vector3.Up * (top - radius) / 2 })
                .Material = Masonry.Springy;
            return plant;
        }
    }
}
