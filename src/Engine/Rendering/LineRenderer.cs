using System.Runtime.InteropServices;

namespace Tumblecat.Engine.Rendering;

/// <summary>Draws a line through points, as a strip that faces the camera or as a row of evenly spaced beads.</summary>
public sealed class LineRenderer : BatchRenderer
{
    const int MostDots = 400;
    const int PointsPerWave = 4, MostWavePoints = 120;

    /// <summary>The share of the width that a wave of strength 1 adds or takes.</summary>
    const float WaveDepth = 0.2f;

    /// <summary>In waves a second.</summary>
    const float PulseRate = 3, ShimmerRate = -7;

    static readonly Mesh Bead = new MeshBuilder().Smooth.Sphere(0.5f, sides: 8).Build();

    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the world rather than relative to the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.1f;
    public Curve WidthAlong { get; set; } = Curve.Constant(1);
    public ColorRamp ColorAlong { get; set; } = ColorRamp.White;

    /// <summary>
    /// The distance from one bead to the next, or 0 for an unbroken strip. The beads march towards the line's end by
    /// one spacing for each unit that the x of the material's <see cref="Material.Offset"/> falls.
    /// </summary>
    public float DotSpacing { get; set; }

    /// <summary>Swellings that run along a strip: how many there are on it, and how strong.</summary>
    public Vector2 Pulses { get; set; }

    /// <summary>Like <see cref="Pulses"/>, but quicker and the other way.</summary>
    public Vector2 Shimmer { get; set; }

    private protected override void Fill(MeshBatch batch, Pose eye)
    {
        var length = 0f;
        for (var i = 1; i < Points.Count; i++)
            length += Vector3.Distance(WorldPoint(i - 1), WorldPoint(i));
        if (length == 0)
            return;
        if (DotSpacing > 0)
            AddDots(batch, length);
        else
            AddStrip(batch, eye.Position, length);
    }

    Vector3 WorldPoint(int index) => InWorldSpace ? Points[index] : Transform.ToWorldPoint(Points[index]);

    void AddStrip(MeshBatch batch, Vector3 eye, float length)
    {
        Ribbon.Clear();
        var covered = 0f;
        for (var i = 0; i < Points.Count; i++)
        {
            var (from, to) = (WorldPoint(Math.Max(i - 1, 0)), WorldPoint(i));
            var stretch = Vector3.Distance(from, to) / length;
            var steps = Math.Clamp((int)(MathF.Max(Pulses.X, Shimmer.X) * PointsPerWave * stretch), 1, MostWavePoints);
            for (var step = 1; step <= steps; step++)
            {
                covered += stretch / steps;
                var swell = 1 + Wave(Pulses, PulseRate, covered) + Wave(Shimmer, ShimmerRate, covered);
                var point = Vector3.Lerp(from, to, (float)step / steps);
                Ribbon.Add(new RibbonPoint(point, Width * WidthAlong.At(covered) * swell, ColorAlong.At(covered)));
            }
        }
        batch.AddRibbon(CollectionsMarshal.AsSpan(Ribbon), eye, [Color.White]);
    }

    static float Wave(Vector2 waves, float rate, float share) =>
        waves.Y * WaveDepth * Calc.Sin(360 * (waves.X * share - (float)(Clock.Now * rate % 1)));

    void AddDots(MeshBatch batch, float length)
    {
        var (next, covered) = (Calc.Wrap(-Material.Offset.X, 1) * DotSpacing, 0f);
        for (int i = 1, dots = 0; i < Points.Count; i++)
        {
            var (from, to) = (WorldPoint(i - 1), WorldPoint(i));
            var end = covered + Vector3.Distance(from, to);
            for (; next < end && dots < MostDots; next += DotSpacing, dots++)
            {
                // Marching beads grow in and dwindle out at the ends instead of popping.
                var grown = Calc.Clamp01(2 * MathF.Min(next, length - next) / DotSpacing);
                var matrix = Matrix4x4.CreateScale(Width * WidthAlong.At(next / length) * grown);
                matrix.Translation = Vector3.MoveTowards(from, to, next - covered);
                batch.AddMesh(Bead, matrix, ColorAlong.At(next / length));
            }
            covered = end;
        }
    }
}
