/*
 * Makes the stone monuments out of simple solids. Idol, Sphinx, Obelisk and Fossil are built once
 * and shared, while DrumFrame is built anew for each radius and length. AddHead gives both cats
 * the same head, and AddEar serves those heads and, much enlarged, the ring of the drum. Faces
 * look along -z, so whatever must be seen from the front goes to negative z. Builders derived with
 * At or Paint leave the one they came from as it was, which is why one cat builder can serve for
 * many parts.
 */
namespace Tumblecat.Content.Models;

/// <summary>The monuments of the Canyon Ruins. Each stands on its origin and looks back along z, at whoever comes.</summary>
public static class RuinModels
{
    public static readonly Color Lapis = Color.Hex(0x6F6FC4);

    static readonly Color Stone = Color.Hex(0xF3E0C2), Clay = Color.Hex(0xD9805A);

    /// <summary>A cat that sits on a plinth.</summary>
    public static Mesh Idol => field ??= MeshBuilder.Make(m =>
    {
        // The plinth reaches from -0.05, a little into the ground, up to 0.45, where the cat
        // begins.
        m.At(0, 0.2f, 0).Paint(Clay).Block(2, 0.5f, 2, 0.08f);
        var cat = m.At(0, 0.45f, 0).Paint(Stone);
        cat.At(0, 0, 0.1f).Lathe(10, (0.7f, 0), (0.84f, 0.45f), (0.68f, 1.1f), (0.46f, 1.7f));
        cat.At(0, 1.58f, 0.05f).Paint(Lapis).Torus(0.52f, 0.12f, 10, 4);
        cat.At(0, 1.36f, -0.56f).Paint(Palette.Gold).Sphere(0.16f, 6);
        cat.Tube(0.14f, 5, new(0.3f, 0.15f, 0.75f), new(0.85f, 0.15f, 0.6f), new(0.95f, 0.6f, 0.5f), new(0.85f, 1.1f, 0.55f));
        foreach (var side in cat.BothSides)
        {
            side.At(0.26f, 0, -0.58f).Cylinder(0.19f, 1.1f, 6, topRadius: 0.14f);
            side.At(0.27f, 0, -0.7f).Dome(0.25f, 8);
        }
        AddHead(cat.At(0, 2.25f, 0));
    });

    /// <summary>A cat that lies with its paws stretched out.</summary>
    public static Mesh Sphinx => field ??= MeshBuilder.Make(m =>
    {
        m.At(0, 0.2f, 0).Paint(Clay).Block(3, 0.5f, 4.8f, 0.08f);
        var cat = m.At(0, 0.45f, 0).Paint(Stone);
        cat.At(0, 0.5f, 0.6f).Scale(1, 0.95f, 1.7f).Sphere(1, 10);
        cat.At(0, 1.25f, -0.6f).Paint(Lapis).Torus(0.7f, 0.17f, 10, 4);
        foreach (var side in cat.BothSides)
        {
            side.At(0.65f, 0.25f, -1.2f).Block(0.6f, 0.55f, 2, 0.18f);
            side.At(0.85f, 0.35f, 1.3f).Scale(0.7f, 0.9f, 1.1f).Sphere(0.75f, 8);
        }
        AddHead(cat.At(0, 2.1f, -0.7f).Scale(1.4f));
    });

    public static Mesh Obelisk => field ??= MeshBuilder.Make(m =>
    {
        m.At(0, 0.2f, 0).Paint(Clay).Block(1.2f, 0.5f, 1.2f, 0.06f);
        // Turned by 45 degrees, the four-sided lathe shows its flat sides to the axes instead of
        // its corners. The colour limits 3, 3.3 and 4 are heights of profile rings, so the bands
        // fit only while both lists agree.
        m.Turn(0, 45, 0).Paint(point => point.Y > 4 ? Palette.Gold : point.Y is > 3 and < 3.3f ? Lapis : Stone)
            .Lathe(4, (0.62f, 0.4f), (0.47f, 3), (0.455f, 3.3f), (0.42f, 4), (0, 4.7f));
    });

    /// <summary>What is left of a fish that swam here when the canyon was a sea. It leaps along x.</summary>
    public static Mesh Fossil => field ??= MeshBuilder.Make(m =>
    {
        const int Ribs = 5;
        var bone = m.Paint(Palette.Cream);
        bone.Tube(0.17f, 6, [.. Enumerable.Range(-1, Ribs + 2).Select(Spine)]);
        // Ribs get shorter towards the tail, from a reach of 1.9 to 1.02. Joints -1 and 5 carry no
        // ribs, as the skull and the tail fin sit there.
        for (var i = 0; i < Ribs; i++)
        {
            var (joint, reach) = (bone.At(Spine(i)), 1.9f - 0.22f * i);
            joint.Sphere(0.28f, 6);
            joint.Tube(share => 0.15f - 0.1f * share, 5, default, new(0.1f, reach * 0.55f, 0), new(0.5f, reach, 0));
            foreach (var flank in (ReadOnlySpan<int>)[-1, 1])
            {
                // Taking off the joint's own height puts each foot at 0.1 below the ground,
                // however high the spine arches there.
                var foot = new Vector3(0.3f, -Spine(i).Y - 0.1f, flank * reach * 0.6f);
                joint.Tube(0.12f, 5, default, new(0.05f, -0.6f, flank * reach * 0.5f), foot);
            }
        }
        var skull = bone.At(Spine(-1));
        skull.Extrude(1, new(0.2f, 1.5f), new(0.45f, 0), new(0.2f, -1.5f), new(-1, -1.2f), new(-2, -0.55f), new(-1.1f, -0.25f),
            new(-2.2f, 0.1f), new(-1.2f, 1.1f));
        // The eye is one cylinder right through the skull, 0.03 proud of each side.
        skull.At(-0.75f, 0.45f, -0.53f).Turn(90, 0, 0).Paint(Palette.Ink).Cylinder(0.3f, 1.06f, 10);
        bone.At(Spine(Ribs)).Extrude(0.3f, new(-0.2f, 0), new(1.5f, 1.4f), new(1, 0), new(1.5f, -1.3f));

        // A parabola with its top of 2.05 at joint 2; joints -1 and 5 both come down to 1.42.
        static Vector3 Spine(int joint) => new(joint * 0.85f - 1.4f, 2.05f - 0.07f * (joint - 2) * (joint - 2), 0);
    });

    /// <summary>Beams that run ahead from a ring of stones round the origin. The ring has a cat's ears and whiskers.</summary>
    public static Mesh DrumFrame(float radius, float length) => MeshBuilder.Make(m =>
    {
        const int Stones = 36;
        const float Breadth = 1.3f;
        // Half the width of a wedge per unit of radius, so that 36 wedges of 10 degrees meet
        // without gaps. At a radius of 10 a stone is about 1.75 wide inside and 1.98 outside.
        var half = MathF.Tan(MathF.PI / Stones);
        var wedge = Outline.Mirrored(new((radius + Breadth) * half, radius + Breadth), new(radius * half, radius));
        for (var i = 0; i < Stones; i++)
        {
            m.Turn(0, 0, 360f * i / Stones).Paint(i % 3 == 0 ? Lapis : Stone.Shaded(i % 3 == 1 ? 1 : 0.94f))
                .Extrude(i % 3 == 0 ? 1.1f : 0.9f, wedge);
        }
        // Six beams, the first at 30 degrees, start within the ring's thickness. They lie between
        // radius + 0.3 and radius + 1.1, so they stay out of the opening.
        for (var beam = 0; beam < Stones; beam += 6)
        {
            m.Turn(0, 0, 360f * (beam + 3) / Stones).At(0, radius + 0.7f, length / 2).Paint(Stone)
                .Block(0.8f, 0.8f, length + 0.6f, 0.1f);
        }
        foreach (var side in m.BothSides)
        {
            AddEar(side.Turn(0, 0, -36).At(0, radius + Breadth - 0.5f, 0).Scale(9, 7.5f, 3.2f));
            for (var whisker = -1; whisker <= 1; whisker++)
            {
                side.Turn(0, 0, whisker * 11 - 12).At(radius + 1, 0, 0).Paint(Stone)
                    .Tube(share => 0.26f - 0.16f * share, 6, default, Vector3.Right * 3.4f);
            }
        }
    });

    /// <summary>
    /// Expects a builder at the head's centre that already has the skull's paint. Only the skull is
    /// squashed; the features are placed on the unscaled builder.
    /// </summary>
    static void AddHead(MeshBuilder head)
    {
        head.Scale(1.12f, 0.92f, 1).Sphere(0.78f, 12);
        head.At(0, -0.08f, -0.79f).Paint(Clay).Sphere(0.09f, 6);
        foreach (var side in head.BothSides)
        {
            AddEar(side.Turn(0, 0, -32).At(0, 0.62f, -0.05f));
            side.At(0.34f, 0.13f, -0.67f).Scale(1.2f, 1, 0.5f).Paint(Lapis).Sphere(0.14f, 8);
            side.At(0.14f, -0.22f, -0.66f).Paint(Palette.Cream).Sphere(0.18f, 8);
        }
    }

    static void AddEar(MeshBuilder m)
    {
        m.Paint(Stone).Extrude(0.24f, Outline.Mirrored(new(0.03f, 0.6f), new(0.32f, 0)));
        // Set 0.01 ahead of the ear's front face at -0.12, so that the two do not coincide.
        m.At(0, 0, -0.13f).Paint(Clay).Plate(Outline.Mirrored(new(0, 0.46f), new(0.18f, 0.12f)));
    }
}
