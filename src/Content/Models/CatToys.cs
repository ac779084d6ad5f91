/*
 * Adds toys to MeshBuilder as extension methods, so that CatGarden can place a builder and call
 * them on it. At, Turn, Scale and Paint hand back a changed builder and leave the one they were
 * called on as it was, which is why m can be used again for each part. Shapes hand back the
 * builder they were drawn with, so a chain goes on from the same place and colour. Sizes are in
 * the toy's own space and grow with any scale set before.
 */
namespace Tumblecat.Content.Models;

/// <summary>What furnishes the cats' garden. Each stands on its origin and shows its front to -z.</summary>
public static class CatToys
{
    static readonly Color Wood = Color.Hex(0xE0AE74), Rope = Color.Hex(0xF3DDB0), Roof = Color.Hex(0xF2809B);

    extension(MeshBuilder m)
    {
        /// <summary>A round plaited rug with a padded edge.</summary>
        public void Rug(float radius, Color color)
        {
            var pale = Color.Lerp(color, Palette.Cream, 0.65f);
            // The 4 here must match the four bands of the profile below, or the colours would
            // change inside a band. The point is in the rug's own space, so the pattern stays
            // centred wherever the rug lies.
            m.Paint(point => (int)(new Vector2(point.X, point.Z).Length() / radius * 4) % 2 == 0 ? Palette.Cream : pale)
                .Lathe(20, [.. Enumerable.Range(0, 5).Select(ring => (radius * (1 - ring / 4f), 0.03f))]);
            m.At(0, 0.04f, 0).Smooth.Paint(color).Torus(radius, 0.13f, 20, 5);
        }

        /// <summary>A cottage with ears on its roof and a paw over its door.</summary>
        public void Cottage()
        {
            m.Paint(Palette.Cream).Extrude(2, new(-1.15f, 0), new(-1.15f, 1.5f), new(0, 2.4f), new(1.15f, 1.5f), new(1.15f, 0));
            m.At(0, 0.08f, 0).Paint(Wood).Block(2.6f, 0.16f, 2.5f, 0.05f);
            foreach (var side in m.BothSides)
            {
                // The tilt follows the gable, which falls 0.9 over 1.15, about 38 degrees.
                side.At(0.72f, 1.95f, 0).Turn(0, 0, -38).Paint(Roof).Block(2, 0.2f, 2.5f, 0.07f);
                var ear = side.At(0.7f, 2, -0.8f).Turn(0, 0, -22).Scale(1, 1, 0.5f);
                ear.Paint(Roof).Cone(0.45f, 0.95f, 6).At(0, 0.12f, -0.2f).Paint(Palette.Cream).Cone(0.26f, 0.55f, 6);
            }
            // Just in front of the wall, whose face is at -1, so that door and wall don't lie in
            // one plane.
            var door = m.At(0, 0.72f, -1.02f);
            door.Paint(0x5A4A78).Plate(Outline.Circle(0.55f, 16));
            door.Turn(90, 0, 0).Paint(Wood).Torus(0.57f, 0.08f, 16, 4);
            m.At(0, 1.72f, -1.02f).Scale(0.5f).Paint(Roof).Paw();
        }

        /// <summary>Cushioned perches on posts wound with rope, with a ball on a string.</summary>
        public void ClimbingTree(Color cushions)
        {
            m.Paint(cushions.Shaded(0.9f)).Cylinder(1.15f, 0.16f, 14);
            (float, float, float)[] posts = [(-0.55f, -0.35f, 1), (0.6f, -0.1f, 1.8f), (-0.2f, 0.55f, 2.7f)];
            foreach (var (x, z, height) in posts)
            {
                var post = m.At(x, 0, z);
                // Rings and colours both change every 0.2. The post's height is cut down to a
                // whole number of them: 2.7 gives 13 and a top at 2.6, just where its perch
                // begins. A height that loses more than 0.1 would leave a gap.
                post.Paint(point => (int)(point.Y * 5) % 2 == 0 ? Rope : Wood)
                    .Lathe(7, [.. Enumerable.Range(0, (int)(height * 5) + 1).Select(turn => (0.15f, turn / 5f))]);
                post.At(0, height - 0.1f, 0).Paint(Palette.Cream).Cylinder(0.6f, 0.14f, 12)
                    .At(0, 0.12f, 0).Smooth.Paint(cushions).Torus(0.58f, 0.13f, 12, 5);
            }
            // The string rises from the ball at 1.1 to 1.75 and so ends inside the middle perch,
            // which begins at 1.7.
            m.At(1.1f, 1.1f, -0.3f).Paint(Palette.Cream).Cylinder(0.015f, 0.65f, 4).Smooth.Paint(Palette.Gold).Sphere(0.15f, 8);
        }

        /// <summary>A ball of wool that has come a little undone.</summary>
        public void Yarn(Color color)
        {
            const float radius = 0.36f;
            // The core is darker than the strands, so they stand out. The last Paint draws
            // nothing; it sets the colour the loop uses.
            var ball = m.At(0, radius, 0).Smooth.Paint(color.Shaded(0.85f)).Sphere(radius - 0.02f, 10).Paint(color);
            foreach (var (tilt, turn) in ((float, float)[])[(20, 0), (45, 0), (70, 0), (60, 100), (85, 100)])
                ball.Turn(0, turn, 0).Turn(tilt, 0, 0).Torus(radius - 0.02f, 0.045f, 12, 3);
            m.At(0, 0.04f, 0).Paint(color).Tube(0.035f, 4, new(0, 0, 0), new(0.5f, 0, -0.3f), new(0.8f, 0, -0.2f),
                new(1, 0, -0.45f), new(1.35f, 0, -0.5f));
        }

        public void Bowl(Color color, Color filling)
        {
            m.Paint(color).Lathe(12, (0.44f, 0), (0.36f, 0.24f), (0.3f, 0.24f), (0.28f, 0.16f));
            // Lies above the open lower end of the inner wall and is slightly wider than the wall
            // there, so it closes the bowl.
            m.At(0, 0.18f, 0).Paint(filling).Disc(0.3f);
        }

        /// <summary>The best toy of all: an open cardboard box.</summary>
        public void Carton()
        {
            foreach (var side in m.Around(4))
            {
                side.At(0, 0.35f, 0.5f).Paint(Wood).Block(1.04f, 0.7f, 0.04f);
                // Turned at the top of the wall and only then moved out by half its depth, so the
                // flap hinges on its edge.
                side.At(0, 0.7f, 0.5f).Turn(-20, 0, 0).At(0, 0, 0.2f).Paint(Wood.Shaded(1.08f)).Block(0.98f, 0.03f, 0.4f);
            }
            m.At(0, 0.05f, 0).Paint(Palette.SoilDark).Block(1, 0.1f, 1);
            m.At(0, 0.3f, -0.53f).Scale(0.4f).Paint(Palette.SoilDark).Paw();
        }

        /// <summary>A pond in a ring of stones, with two goldfish.</summary>
        public void Pond(float radius)
        {
            m.At(0, 0.04f, 0).Paint(Palette.Blue).Disc(radius, 12);
            // The index is the seed, so each stone gets a shape of its own.
            foreach (var (seed, side) in m.Around(12).Index())
                side.At(0, 0.05f, radius).Scale(1.3f, 0.7f, 1).Paint(Palette.Rock.Shaded(1.3f)).Blob(0.24f, seed, fine: false);
            foreach (var side in m.Around(2))
            {
                var fish = side.At(0.1f, 0.05f, radius * 0.38f).Scale(1, 0.3f, 0.55f).Paint(0xFF9F2E).Sphere(0.22f, 8);
                // The quarter turn points the cone back at the body, so its wide end makes the
                // tail fin.
                fish.At(0.42f, 0, 0).Turn(0, 0, 90).Cone(0.24f, 0.3f, 4);
            }
        }

        /// <summary>A string of pennants that sags between two poles.</summary>
        public void Bunting(Vector3 from, Vector3 to, IReadOnlyList<Color> colors)
        {
            const float height = 2.7f, sag = 0.6f, pennantWidth = 0.5f;
            // Rounded down, so pennants come out a little wider than 0.5: the garden's poles are
            // about 3.7 apart and get 7. Poles closer than 0.5 would give 0 and a division by zero
            // in the shares below.
            var count = (int)(Vector3.Distance(from, to) / pennantWidth);
            var knots = Enumerable.Range(0, count + 1).Select(i => (float)i / count)
                .Select(share => Vector3.Lerp(from, to, share) + Vector3.Up * (height - sag * Calc.Sin(180 * share))).ToArray();
            m.Paint(Palette.Cream).Tube(0.02f, 3, knots);
            for (var i = 0; i < count; i++)
            {
                var tip = (knots[i] + knots[i + 1]) / 2 + Vector3.Down * pennantWidth;
                // Drawn once in each direction, so that the pennant shows from both sides.
                m.Glowing.Paint(colors[i % colors.Count])
                    .Polygon(knots[i], knots[i + 1], tip).Polygon(knots[i + 1], knots[i], tip);
            }
            foreach (var foot in (Vector3[])[from, to])
                m.At(foot).Paint(Palette.Cream).Cylinder(0.06f, height, 6).At(0, height, 0).Paint(Palette.Gold).Sphere(0.13f, 6);
        }
    }
}
