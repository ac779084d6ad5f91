/*
 * Makes the meshes of rides from a few measures and, for the slide and the track, from a spline.
 * The lid and the shutter are the same for everyone and are built once; the other methods build a
 * new mesh on each call, so a caller should keep the result. Chute and Track both walk their
 * spline through PosesOn, which turns it into evenly stepped poses. The portal's pieces share
 * PortalRadius, so they change size together.
 */
namespace Tumblecat.Content.Models;

/// <summary>The ladder, the portal, the slide and the glider's track.</summary>
public static class RideModels
{
    public const float LadderWidth = 1.3f;
    public const float PortalRadius = 1.25f, PortalMiddle = 0.95f;

    const float RungSpacing = 0.45f;
    const float ChuteRadius = 0.62f, ChuteStretch = 0.5f;
    const int StretchesPerHoop = 6;

    /// <summary>None of them has a meaning of its own.</summary>
    public static Color[] PortalPaints { get; } =
        [Color.Hex(0xB57BFF), Color.Hex(0xFF7BC8), Color.Hex(0xA5E048), Color.Hex(0xFFA24D)];

    /// <summary>Bars the way up the front of a ladder.</summary>
    public static Mesh LadderLid => field ??= MeshBuilder.Make(m =>
    {
        // Five boards, each 0.32 wide, sit edge to edge from -0.8 to 0.8, a little wider than the
        // ladder.
        for (var i = 0; i < 5; i++)
            m.At((i - 2) * 0.32f, 0, 0.6f).Paint(i % 2 == 0 ? Palette.Coral : Palette.Cream).Block(0.32f, 0.16f, 1.3f, 0.04f);
    });

    /// <summary>
    /// Centred on its own origin, whereas the arch is raised by PortalMiddle. The crossed bars are
    /// deeper than the disc and stand 0.05 proud of both its faces.
    /// </summary>
    public static Mesh PortalShutter => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(Palette.Rock).Extrude(0.16f, Outline.Circle(PortalRadius - 0.1f, 18));
        foreach (var lean in (ReadOnlySpan<float>)[-45, 45])
            m.Turn(0, 0, lean).Paint(Palette.Coral).Block(1.2f, 0.24f, 0.26f, 0.05f);
    });

    public static Mesh Ladder(float height, float overhang) => MeshBuilder.Make(m =>
    {
        var length = height + overhang;
        foreach (var side in m.BothSides)
        {
            side.At(LadderWidth / 2, length / 2, 0).Paint(Palette.Teal).Block(0.16f, length, 0.2f, 0.05f);
            if (overhang > 0)
                side.At(LadderWidth / 2, length + 0.08f, 0).Smooth.Paint(Palette.Cream).Sphere(0.15f, 8);
        }
        // Rungs stop short of the height, and the overhang gets none: a height of 2 has them at
        // 0.45, 0.9, 1.35 and 1.8.
        for (var rung = RungSpacing; rung < height; rung += RungSpacing)
            m.At(0, rung, 0).Paint(Palette.Cream).Block(LadderWidth, 0.11f, 0.12f, 0.03f);
    });

    /// <summary>A ring of stones that is entered from along z.</summary>
    public static Mesh PortalArch(Color paint, (Color Light, Color Dark) stone, bool hasArrows) => MeshBuilder.Make(m =>
    {
        var ring = m.At(0, PortalMiddle, 0);
        // Eleven stones, 26 degrees apart, run from -130 to 130 and leave the bottom open to walk
        // through. The larger painted ones are the two ends and the top. The end stones' centres
        // come to about 0.11 above the ground.
        for (var i = -5; i <= 5; i++)
        {
            var isKey = i % 5 == 0;
            ring.Turn(0, 0, i * 26).At(0, PortalRadius + 0.05f, 0).Paint(isKey ? paint : i % 2 == 0 ? stone.Dark : stone.Light)
                .Block(0.64f, isKey ? 0.5f : 0.36f, isKey ? 0.62f : 0.5f, 0.08f);
        }
        var step = m.At(0, 0.02f, 0);
        if (hasArrows)
            step.At(0, 0, 1.5f).Turn(0, 180, 0).Append(PadModels.Arrows(3, 0.45f, 0.7f, paint));
        else
            step.At(0, 0, 0.5f).Paint(paint).Block(1.7f, 0.02f, 0.7f);
    });

    /// <summary>Whirls on the front only: from behind a portal leads nowhere.</summary>
    public static Mesh PortalSwirl(Color paint) => MeshBuilder.Make(m =>
    {
        // Each ring is turned 20 degrees further than the one inside it, which bends the spokes
        // into a whirl. Colours change every 4 sectors, so Sectors must stay a multiple of 8 for
        // the pattern to close where the sheet meets itself.
        const int Sectors = 24, Rings = 8;
        m.Glowing.Sheet(
            Sectors,
            Rings,
            (sector, ring) => Quaternion.About(Vector3.Forward, sector * 360f / Sectors + ring * 20) * Vector3.Up
                * ((PortalRadius - 0.08f) * ring / Rings),
            (sector, ring) => Color.Lerp(Color.White, sector / 4 % 2 == 0 ? paint : paint.Shaded(0.6f), 0.25f + ring / 5f));
        m.Paint(paint.Shaded(0.55f)).Plate(Outline.Circle(PortalRadius - 0.08f, Sectors));
    });

    /// <summary>An open trough with hoops over it, round a spline that the middle of the ball follows.</summary>
    public static Mesh Chute(Spline spline, float upTo) => MeshBuilder.Make(m =>
    {
        var poses = PosesOn(spline, upTo, ChuteStretch);
        // The inner arc runs one way and the outer one back, which makes a closed outline. Each
        // spans -75 to 75 degrees about the lowest point, so the top stays open.
        Vector2[] trough = [.. Arc(ChuteRadius), .. Arc(ChuteRadius + 0.12f).Reverse()];
        m.Sweep(trough, poses, (_, stretch) => stretch / 2 % 2 == 0 ? Palette.Cream : Palette.Teal);
        // Hoops keep clear of both ends, which have rings of their own: 21 poses get hoops at 6,
        // 12 and 18.
        for (var i = StretchesPerHoop; i < poses.Length - 2; i += StretchesPerHoop)
            m.At(poses[i]).Turn(90, 0, 0).Smooth.Paint(Palette.Blossom).Torus(ChuteRadius + 0.14f, 0.08f, 14, 5);
        m.At(poses[0]).At(0, 0.2f, 0).Turn(90, 0, 0).Smooth
            .Paint(at => LauncherModels.Sector(at, 10) ? Palette.Teal : Palette.Cream).Torus(1.1f, 0.2f, 20);
        m.At(poses[^1]).Turn(90, 0, 0).Smooth.Paint(Palette.Cream).Torus(ChuteRadius + 0.14f, 0.12f);

        static IEnumerable<Vector2> Arc(float radius) =>
            Enumerable.Range(-3, 7).Select(i => new Vector2(Calc.Sin(i * 25), -Calc.Cos(i * 25)) * radius);
    });

    /// <summary>A line of beads a little under a spline, where a deck covers it.</summary>
    public static Mesh Track(Spline spline) =>
        LauncherModels.Beads(PosesOn(spline, upTo: 1, spacing: 0.7f).Select(pose => pose * (Vector3.Down / 2)));

    /// <summary>
    /// Steps from the start to the share upTo of the spline, both ends included. The count is
    /// rounded up, so steps are never longer than the spacing: a length of 7, upTo 0.5 and spacing
    /// 0.5 give 7 stretches and 8 poses. Length and upTo must be above zero, since the place is
    /// divided by the number of stretches.
    /// </summary>
    static Pose[] PosesOn(Spline spline, float upTo, float spacing)
    {
        var stretches = (int)MathF.Ceiling(spline.Length * upTo / spacing);
        return [.. Enumerable.Range(0, stretches + 1).Select(i => upTo * i / stretches)
            .Select(place => new Pose(spline.PointAt(place), Quaternion.Facing(spline.TangentAt(place), spline.UpAt(place))))];
    }
}
