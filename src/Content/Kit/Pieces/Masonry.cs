/*
 * Builds blocks, walls and fences from generated meshes. A wall is a thin block, and blocks and
 * fences alike go through Obstacle, which clears the ground, adds the fading mesh and then a box
 * collider. Mesh and collider are made separately from the same measurements, so a change to one
 * has to be made to the other.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>What is built to be bounced off. Each stands centred on its spot, and walls and fences run across it.</summary>
public static class Masonry
{
    const float CourseHeight = 0.5f, Bevel = 0.06f;
    const float FenceHeight = 0.9f;

    /// <summary>With the ball's own spring, it gives back seven tenths of the speed.</summary>
    public static PhysicMaterial Springy => new() { Bounciness = 0.8f };

    /// <summary>The two tones of a world's dressed stone.</summary>
    public static (Color Light, Color Dark) Tones(Theme theme) =>
        (Color.Lerp(theme.Stone ?? theme.Rock, Palette.Cream, 0.55f), Color.Lerp(theme.Stone ?? theme.Rock, Palette.Cream, 0.4f));

    extension(Spot spot)
    {
        public SceneObject Block(float width = 1, float height = 1, float length = 1)
        {
            var size = new Vector3(width, height, length);
            return spot.Obstacle("Block", size, MeshBuilder.Make(m => AddStones(m, size, Tones(spot.Theme))));
        }

        public SceneObject Wall(float length, float height = 1) => spot.Block(length, height, 0.5f);

        public SceneObject Fence(float length) =>
            spot.Obstacle("Fence", new Vector3(length, FenceHeight, 0.2f), MeshBuilder.Make(m => AddFence(m, length)));

        SceneObject Obstacle(string name, Vector3 size, Mesh mesh)
        {
            // Clears in unit steps from half a unit inside the edge: a wall 3 long gives x = -1, 0
            // and 1.
            for (var x = 0.5f - size.X / 2; x < size.X / 2; x++)
            {
                // Something 0.5 thick would start at z = 0.25, already its far edge, and clear
                // nothing, so the start is held to 0 at most.
                for (var z = MathF.Min(0.5f - size.Z / 2, 0); z < size.Z / 2; z++)
                    spot.Shifted(new Pose(new Vector3(x, 0, z))).Clear(0.5f);
            }
            var obstacle = spot.AddFading(name, mesh);
            obstacle.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2, Material = Springy });
            return obstacle;
        }
    }

    static void AddStones(MeshBuilder m, Vector3 size, (Color Light, Color Dark) tones)
    {
        // Counts are rounded up and the stones shrunk to fill the size exactly: a width of 2.5
        // takes 3 stones of about 0.83.
        var (stones, courses) = (MathF.Ceiling(size.X), MathF.Ceiling(size.Y / CourseHeight));
        var stone = size / new Vector3(stones, courses, 1);
        for (var course = 0; course < courses; course++)
        {
            for (var i = 0; i < stones; i++)
            {
                m.At((i + 0.5f) * stone.X - size.X / 2, (course + 0.5f) * stone.Y, 0)
                    .Paint((i + course) % 2 == 0 ? tones.Dark : tones.Light).Block(stone, Bevel);
            }
        }
    }

    static void AddFence(MeshBuilder m, float length)
    {
        var bays = MathF.Ceiling(length);
        for (var post = 0; post <= bays; post++)
        {
            // The posts share the length less one post's width, so the end posts finish flush with
            // the collider. A fence of 3 has 4 posts, the outer ones at -1.4 and 1.4.
            m.At((post / bays - 0.5f) * (length - 0.2f), FenceHeight / 2, 0).Paint(Palette.Cream)
                .Block(0.2f, FenceHeight, 0.2f, Bevel, Faces.Bottom);
        }
        foreach (var height in (ReadOnlySpan<float>)[0.3f, 0.62f])
            m.At(0, height, 0).Paint(Palette.Cream.Shaded(0.93f)).Block(length - 0.2f, 0.14f, 0.08f);
    }
}
