/*
 * Models the landmarks of the five worlds, such as a windmill, a pyramid or an igloo. Model runs
 * one of the world methods on a Plot once the turf and the lane are laid. Plot.Claim notes a
 * circle as taken and returns a builder in its middle, which an Add method or a ready-made mesh
 * then fills. This has to come before Plot.Strew, which keeps plants off the circles noted so far.
 * At, Turn and Scale give builders for nested frames, and what is modelled in them lands in the
 * same mesh.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Scenes;

static partial class Dioramas
{
    static readonly Color Wood = Color.Hex(0x9A6444), Lamplight = Color.Hex(0xFFE58A), Snow = Color.Hex(0xFAFCFF);

    static void Meadow(Plot plot)
    {
        AddWindmill(plot.Claim(-1, 5, 1.8f).Turn(0, 12, 0));
        AddPond(plot.Claim(-4, -4.4f, 2.2f), Palette.Blue, Palette.Lane);
        AddRack(plot.Claim(4.2f, -4.6f, 1.4f));
        plot.Claim(-11.4f, 2.6f, 0.5f).Append(NightDecor.Lantern);
    }

    static void OrchardCoast(Plot plot)
    {
        AddLighthouse(plot.Claim(0.5f, 4.9f, 1.5f));
        // The boat takes over the pond's frame, stretch included, so it moves with the bay. The
        // room of 2.6 is in units of the plot, and Scale doesn't change it.
        var bay = plot.Claim(-4, -4.5f, 2.6f).Scale(1.25f, 1, 1.1f);
        AddPond(bay, Palette.Blue, Theme.OrchardCoast.Lane.Light);
        AddBoat(bay.Turn(0, 15, 0));
        AddPond(plot.Claim(4.5f, -4.6f, 2), Palette.Blue, Theme.OrchardCoast.Lane.Light);
    }

    static void CanyonRuins(Plot plot)
    {
        AddPyramid(plot.Claim(0, 4.4f, 3));
        plot.Claim(-7.5f, 4.6f, 2).Turn(0, -15, 0).Append(CanyonDecor.Arch);
        plot.Claim(7.5f, 4.8f, 2).Turn(0, 15, 0).Append(CanyonDecor.Arch);
        AddPond(plot.Claim(4, -4.5f, 2), Palette.Blue, Color.Hex(0xA1CD4E));
        plot.Claim(-4.5f, -4.6f, 1.4f).Append(CanyonDecor.BrokenColumn);
    }

    static void Frost(Plot plot)
    {
        // The peaks stand 2.8 apart on feet of radius 2.2 and 1.5, so they grow into one massif.
        // Claim allows this, as it doesn't test a circle against earlier ones.
        AddPeak(plot.Claim(-1, 4.8f, 2.2f), height: 4.8f);
        AddPeak(plot.Claim(1.8f, 5.2f, 1.6f), height: 3.3f);
        AddIgloo(plot.Claim(-7.6f, 3.8f, 1.8f).Turn(0, -20, 0));
        AddPond(plot.Claim(4, -4.5f, 2.2f), Color.Hex(0x9FDDF7), Snow);
    }

    static void NightSky(Plot plot)
    {
        AddOrrery(plot.Claim(0, 4.8f, 2));
        AddPond(plot.Claim(-4, -4.5f, 2.2f).Glowing, Color.Hex(0x7FD8F5), Theme.NightSky.Lane.Dark);
        AddRack(plot.Claim(10.3f, -0.4f, 1).At(0, 0.06f, 0).Turn(0, 75, 0).Scale(0.8f));
    }

    static void AddPond(MeshBuilder m, Color water, Color shore)
    {
        var basin = m.Scale(1.35f, 1, 0.85f);
        basin.Paint(shore).Lathe(14, (1.7f, 0), (1.58f, 0.14f), (1.4f, 0.05f));
        // The disc lies at 0.06 and reaches 1.45, where the sloping shore is already 0.075 high,
        // so its rim is hidden under the shore.
        basin.At(0, 0.06f, 0).Wash(point => Color.Lerp(water, Color.White, point.Length() * 0.2f)).Disc(1.45f, 14);
        // The glints start from m and not from basin, so they aren't squashed with it. Blocks are
        // centred, so one 0.02 high at 0.07 rests on the water at 0.06.
        foreach (var (x, z) in ((float, float)[])[(-0.9f, 0.3f), (0.7f, -0.45f), (0.9f, 0.45f)])
            m.At(x, 0.07f, z).Paint(Color.White).Block(0.5f, 0.02f, 0.07f);
    }

    static void AddRack(MeshBuilder m)
    {
        const float spacing = 0.6f;
        for (var row = 0; row < 3; row++)
        {
            // Row 2 gets three pins at -0.6, 0 and 0.6. Taking off half the row keeps each row
            // centred behind the single pin in front.
            for (var pin = 0; pin <= row; pin++)
                m.At((pin - row / 2f) * spacing, 0, row * spacing).Append(Items.Pin);
        }
    }

    static void AddWindmill(MeshBuilder m)
    {
        m.Paint(Palette.Cream).Cylinder(1.15f, 2.8f, 8, topRadius: 0.8f);
        m.At(0, 2.8f, 0).Paint(Palette.Coral).Cone(1.1f, 1.1f);
        m.At(0, 0.45f, -1.03f).Paint(Wood).Block(0.55f, 0.9f, 0.25f, 0.08f);
        var hub = m.At(0, 2.7f, -1.2f);
        hub.Paint(Wood).Sphere(0.2f, 6);
        // Angles of 40, 130, 220 and 310 give four sails. Each is modelled upright in a turned
        // copy of the hub's frame, with its spar starting at the hub's centre.
        for (var angle = 40; angle < 360; angle += 90)
        {
            var sail = hub.Turn(0, 0, angle);
            sail.At(0, 0.95f, 0).Paint(Wood).Block(0.09f, 1.9f, 0.09f);
            sail.At(0.28f, 1.2f, 0.02f).Paint(Palette.Blossom).Block(0.5f, 1.3f, 0.05f);
        }
    }

    static void AddLighthouse(MeshBuilder m)
    {
        const float storey = 0.75f;
        for (var i = 0; i < 4; i++)
        {
            // A storey narrows by 0.1, from 1 to 0.9 for the first, and the next starts at that
            // radius, so the wall has no ledges.
            m.At(0, i * storey, 0).Smooth.Paint(Checker((Palette.Coral, Palette.Cream), i))
                .Lathe(10, (1 - i * 0.1f, 0), (0.9f - i * 0.1f, storey));
        }
        var gallery = m.At(0, 4 * storey, 0);
        gallery.Paint(0x57507F).Cylinder(0.85f, 0.14f);
        gallery.Glowing.Paint(Lamplight).Cylinder(0.45f, 0.75f, 8);
        gallery.At(0, 0.75f, 0).Paint(Palette.Coral).Cone(0.7f, 0.55f);
        m.At(0, 0.35f, -0.92f).Paint(Wood).Block(0.45f, 0.7f, 0.2f, 0.07f);
    }

    static void AddBoat(MeshBuilder m)
    {
        m.At(0, 0.2f, 0).Paint(Wood).Extrude(0.55f, Outline.Mirrored(new(0.75f, 0.15f), new(0.48f, -0.15f)));
        m.Paint(Wood).Cylinder(0.035f, 1.5f, 4);
        m.Paint(Palette.Cream).Extrude(0.03f, new(0.06f, 0.45f), new(0.06f, 1.5f), new(0.7f, 0.45f));
        m.Paint(Palette.Coral).Extrude(0.03f, new(-0.06f, 0.45f), new(-0.06f, 1.3f), new(-0.5f, 0.45f));
    }

    static void AddPyramid(MeshBuilder m)
    {
        const float step = 0.65f;
        for (var i = 0; i < 4; i++)
        {
            // The blocks shrink from 4.6 by 4 to 1.6 by 1.3. Half a step is added because a block
            // is centred on its origin.
            m.At(0, (i + 0.5f) * step, 0).Paint(Checker(Theme.CanyonRuins.Lane, i))
                .Block(4.6f - i, step, 4 - i * 0.9f, 0.08f, Faces.Bottom);
        }
        m.At(0, 0.5f, -1.85f).Paint(Theme.CanyonRuins.Rock).Block(0.8f, 1, 0.4f, 0.08f);
        m.At(0, 4 * step + 0.6f, 0).Scale(1.8f).Append(Items.Coin);
    }

    /// <summary>
    /// The profile is 1 high and scaled as a whole, so the snow line stays at 0.55 of any height,
    /// in the small ledge between 0.55 and 0.56.
    /// </summary>
    static void AddPeak(MeshBuilder m, float height) =>
        m.Scale(height).Paint(point => point.Y > 0.55f ? Snow : Theme.Frost.Soil.Light)
            .Lathe(7, (0.46f, 0), (0.36f, 0.28f), (0.22f, 0.55f), (0.24f, 0.56f), (0.1f, 0.85f), (0, 1));

    static void AddIgloo(MeshBuilder m)
    {
        // Bands are 1 / 2.4, or about 0.42, high, so the dome of 1.45 shows four of them, with
        // snow at the bottom.
        m.Paint(point => (int)(point.Y * 2.4f) % 2 == 0 ? Snow : Theme.Frost.Lane.Light).Dome(1.45f, 14);
        var porch = m.At(0, 0.1f, -1.3f);
        porch.Paint(Snow).Extrude(0.9f, Outline.Circle(0.7f, 10));
        // The porch is 0.9 deep about its middle and ends at -0.45, so the lit doorway lies 0.01
        // in front of it and doesn't flicker.
        porch.At(0, 0, -0.46f).Glowing.Paint(Lamplight).Plate(Outline.Circle(0.48f, 10));
    }

    static void AddOrrery(MeshBuilder m)
    {
        m.Paint(Theme.NightSky.Lane.Dark).Lathe(8, (1.1f, 0), (1, 0.35f), (0.4f, 0.5f), (0.22f, 1.2f), (0.5f, 1.45f), (0, 1.45f));
        var planet = m.At(0, 2.8f, 0).Turn(8, 0, 18).Smooth;
        // Adding 2 keeps the number positive, from about 2 to 6.8. Without it the cast would round
        // towards zero from both sides and make the band at the equator twice as high.
        planet.Paint(point => (int)((point.Y + 2) * 2.2f) % 2 == 0 ? Palette.Blossom : Color.Hex(0xFFC9DE)).Sphere(1.1f, 16);
        planet.Glowing.Paint(Lamplight).Scale(1, 0.25f, 1).Torus(1.75f, 0.45f, 22, 4);
    }
}
