namespace Tumblecat.Content.Models;

/// <summary>The parts that the plants of all worlds are grown from.</summary>
internal static class Growth
{
    public static readonly Color Bark = Color.Hex(0x96603F);
    public static readonly Color Leaf = Color.Hex(0x4FAE55);

    extension(MeshBuilder m)
    {
        /// <summary>A trunk with a flared foot, sunk a little so that it also stands on curved ground.</summary>
        public MeshBuilder Trunk(float radius, float height, Color bark) =>
            m.Paint(bark).Lathe(6, (radius * 1.7f, -0.1f), (radius * 1.1f, 0.2f), (radius * 0.75f, height));

        /// <summary>A mass of leaves, paler towards its top.</summary>
        public MeshBuilder Foliage(float radius, Color color, int seed, bool fine = true)
        {
            var (below, above) = (color.Shaded(0.92f), Color.Lerp(color, Palette.Cream, 0.22f));
            return m.Paint(point => Color.Lerp(below, above, point.Y / radius / 2 + 0.5f)).Blob(radius, seed, 0.07f, fine);
        }

        /// <summary>A forked trunk under three masses of leaves, the largest one unit in radius at a height of two.</summary>
        public MeshBuilder Broadleaf(Color leaves, Color bark, int seed)
        {
            m.Trunk(0.17f, 1.4f, bark);
            m.Paint(bark).Tube(0.06f, 4, new(0, 0.7f, 0), new(0.4f, 0.95f, 0.1f), new(0.6f, 1.4f, 0.15f));
            m.At(0, 2, 0).Scale(1, 0.88f, 1).Foliage(0.95f, leaves, seed);
            m.At(0.7f, 1.55f, 0.2f).Foliage(0.52f, leaves.Shaded(0.96f), seed + 1, fine: false);
            m.At(-0.3f, 2.7f, -0.1f).Foliage(0.56f, Color.Lerp(leaves, Palette.Cream, 0.1f), seed + 2);
            return m;
        }

        /// <summary>One tier of a conifer: a cone with a zigzag hem.</summary>
        public MeshBuilder Skirt(float radius, float height)
        {
            const int Sides = 12;
            return m.Sheet(Sides, 2, (side, row) =>
            {
                var (angle, isTip) = (360f * side / Sides, side % 2 == 0);
                var hem = new Vector3(Calc.Cos(angle), 0, Calc.Sin(angle)) * radius * (isTip ? 1 : 0.84f);
                return row == 1 ? hem + Vector3.Up * (isTip ? 0 : height * 0.14f) : Vector3.Up * height * (row == 0 ? 0.2f : 1);
            });
        }

        /// <summary>A leaf with a ridge that rises from the origin, leans towards +z and is seen from both sides.</summary>
        public MeshBuilder Blade(float width, float height, float lean)
        {
            var (left, right) = (new Vector3(-width / 2, 0, 0), new Vector3(width / 2, 0, 0));
            var (ridge, tip) = (new Vector3(0, 0, -width * 0.7f), new Vector3(0, height, lean));
            return m.Polygon(left, tip, ridge).Polygon(ridge, tip, right).Polygon(right, tip, left);
        }

        public MeshBuilder Tuft(Color color, float height, int blades = 4, float width = 0.08f)
        {
            foreach (var (index, side) in m.Around(blades).Index())
            {
                side.At(0, -0.02f, width / 2).Paint(color.Shaded(index % 2 == 0 ? 1 : 1.12f))
                    .Blade(width, height * (1 - index % 3 * 0.17f), height * 0.4f);
            }
            return m;
        }

        /// <summary>A stalk with a leaf. Gives the builder at its top.</summary>
        public MeshBuilder Stalk(float height, Color color)
        {
            m.Paint(color).Lathe(3, (0.02f, -0.02f), (0.014f, height)).Blade(0.07f, height * 0.55f, height * 0.4f);
            return m.At(0, height, 0);
        }

        /// <summary>A shallow cup of petals round a heart, facing up.</summary>
        public MeshBuilder Bloom(float radius, Color petals, Color heart, int count = 5)
        {
            var (edge, tip) = (new Vector3(1.75f / count, 0.26f, 0.72f) * radius, new Vector3(0, 0.36f, 1) * radius);
            foreach (var side in m.Glowing.Paint(petals).Around(count))
            {
                side.Polygon(Vector3.Zero, edge with { X = -edge.X }, tip, edge);
                side.Polygon(Vector3.Zero, edge, edge with { X = -edge.X });
            }
            return m.Paint(heart).Lathe(5, (radius * 0.38f, radius * 0.15f), (0, radius * 0.5f));
        }

        /// <summary>A spotted mushroom one unit tall. The cap is modelled with a builder of its own, which may glow.</summary>
        public MeshBuilder Mushroom(Color cap, bool glows = false, int sides = 8)
        {
            m.Smooth.Paint(0xF5E9D6).Lathe(6, (0.2f, -0.05f), (0.13f, 0.62f), (0.13f, 0.62f), (0.5f, 0.58f));
            var top = (glows ? m.Glowing : m).At(0, 0.58f, 0).Scale(1, 0.75f, 1).Smooth;
            top.Wash(point => Color.Lerp(cap.Shaded(0.85f), cap, point.Y * 3)).Dome(0.56f, sides);
            foreach (var (index, side) in top.Around(5).Index())
                side.Turn(index % 2 == 0 ? 58 : 30, 0, 0).At(0, 0.565f, 0).Paint(Palette.Cream).Disc(0.09f, 6);
            return m;
        }

        /// <summary>A six-sided crystal whose facets differ in brightness, so that it keeps its shape when it glows.</summary>
        public MeshBuilder Shard(float radius, float height, Color color)
        {
            var (dark, pale) = (color.Shaded(0.9f), Color.Lerp(color, Color.White, 0.6f));
            return m.Paint(point => Color.Lerp(dark, pale, point.X / radius * 0.35f + point.Y / height * 0.8f))
                .Lathe(6, (radius * 0.7f, -0.1f), (radius, height * 0.72f), (0, height));
        }

        /// <summary>A crystal one unit tall among smaller ones that lean away from it.</summary>
        public MeshBuilder Shards(Color color)
        {
            m.Turn(0, 0, 5).Shard(0.17f, 1, color);
            foreach (var (index, side) in m.Around(3).Index())
                side.At(0, 0, 0.14f).Turn(26 + index * 7, 0, 0).Shard(0.12f, 0.68f - index * 0.13f, color);
            return m;
        }
    }
}
