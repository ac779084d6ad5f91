/*
 * Builds the parts of fans, in sizes that follow the given radius, and puts together the gravity
 * beam. The mesh methods return a new mesh per call and leave it to the caller to place them.
 * AddBeam instead works on a scene object: it adds a translucent column, a child with rings and
 * the clip that moves them. Housing and Grate share the same teal and cream sectors.
 */
namespace Tumblecat.Content.Models;

/// <summary>Fans and the gravity beam. All but the stand blow along their own up.</summary>
public static class WindModels
{
    static Material Haze => field ??= new Material { Shading = Shading.Unlit, Blending = Blending.Translucent };

    public static Mesh Blades(float radius) => MeshBuilder.Make(m =>
    {
        // The blades are shaped at unit size: a centre at 0.56 and a half length of 0.44 bring the
        // tips to 1, which the scale turns into radius. The hub is built unscaled and so
        // multiplies by radius itself.
        foreach (var blade in m.Scale(radius).Around(5))
            blade.At(0, 0, 0.56f).Turn(0, 0, 22).Scale(0.26f, 0.04f, 0.44f).Smooth.Paint(Palette.Cream).Sphere(1, 8);
        m.Smooth.Paint(Palette.Teal).Sphere(radius * 0.2f, 10);
    });

    public static Mesh Housing(float radius) => MeshBuilder.Make(m =>
    {
        // The scale stretches the ring along the axis, which makes a deep tube from a round one
        // without changing its radius.
        m.Scale(1, 2.2f, 1).Smooth.Paint(at => LauncherModels.Sector(at, 10) ? Palette.Teal : Palette.Cream)
            .Torus(radius, 0.12f, 20);
        // Three bars as long as the diameter cross in the middle and read as six spokes, set below
        // the blades.
        foreach (var spoke in m.At(0, -0.22f, 0).Around(3))
            spoke.Paint(Palette.Rock).Block(0.08f, 0.06f, 2 * radius);
        m.At(0, -0.55f, 0).Smooth.Paint(Palette.Rock).Cylinder(radius * 0.16f, 0.45f, topRadius: radius * 0.24f);
    });

    /// <summary>Holds a housing upright, facing along z.</summary>
    public static Mesh Stand(float radius) => MeshBuilder.Make(m =>
    {
        foreach (var side in m.BothSides)
            side.At(radius * 0.7f, radius * 0.15f, 0).Paint(Palette.Rock).Block(radius * 0.45f, radius * 0.4f, 0.8f, 0.08f);
    });

    public static Mesh Grate(float radius) => MeshBuilder.Make(m =>
    {
        m.At(0, 0.015f, 0).Paint(Color.Lerp(Palette.Ink, Palette.Rock, 0.3f)).Disc(radius, 20);
        m.Smooth.Paint(at => LauncherModels.Sector(at, 10) ? Palette.Teal : Palette.Cream).Torus(radius, 0.12f, 20);
        foreach (var bar in m.At(0, 0.085f, 0).Around(3))
            bar.Paint(Palette.Rock).Block(0.05f, 0.03f, 2 * radius);
    });

    public static Mesh BeamFoot(float radius) => MeshBuilder.Make(m =>
    {
        m.Smooth.Paint(PadModels.GravityViolet).Torus(radius, 0.12f, 24);
        foreach (var stud in m.Around(6))
            stud.At(0, 0.04f, radius).Paint(Palette.Cream).Block(0.3f, 0.26f, 0.34f, 0.07f);
    });

    /// <summary>A faint column with rings that drift the way things fall in it.</summary>
    public static void AddBeam(SceneObject owner, float length, float radius)
    {
        const float Seconds = 0.6f;
        // Rings lie about 1.2 apart, and a short beam still gets one: a length of 6 gives 5 rings.
        var count = Math.Max((int)MathF.Round(length / 1.2f), 1);
        var (faint, pale) = (PadModels.GravityViolet.WithAlpha(0.25f), Color.Lerp(PadModels.GravityViolet, Color.White, 0.5f));
        // The profile has just two points at the same radius, so the column is open at both ends.
        var column = MeshBuilder.Make(m => m.Smooth.Paint(faint).Lathe(24, (radius, 0), (radius, length)));
        var rings = MeshBuilder.Make(m =>
        {
            for (var i = 0; i < count; i++)
                m.At(0, i * length / count, 0).Glowing.Paint(pale).Torus(radius, 0.04f, 24, 4);
        });
        owner.Add(new MeshRenderer { Mesh = column, Material = Haze, CastsShadow = false });
        // The rings are a child so that the clip can move them while the column stays put. The
        // clip finds them by this name, so the two strings have to match.
        owner.AddPart("Rings", rings).CastsShadow = false;
        // In one loop the rings rise by exactly one gap, so each ends where the next began and the
        // jump back is not seen. Linear easing keeps the speed even across the seam.
        owner.Add(new ClipPlayer(new Clip("Drift", Seconds, loops: true, ease: Ease.Linear)
            .Move("Rings", Vector3.Up, (0, 0), (Seconds, length / count))));
    }
}
