using System.Runtime.InteropServices;

namespace Tumblecat.Engine.Rendering;

/// <summary>Draws a strip along the way that its object has lately come.</summary>
public sealed class TrailRenderer : BatchRenderer
{
    const float ShortestStep = 0.12f;

    /// <summary>Oldest first.</summary>
    readonly List<(Vector3 Position, double Time)> marks = [];

    /// <summary>The seconds for which a place stays part of the trail.</summary>
    public float Time { get; set; } = 0.5f;

    public float Width { get; set; } = 0.5f;

    /// <summary>From the object to the trail's far end.</summary>
    public SizeRamp WidthAlong { get; set; } = SizeRamp.Shrink;

    /// <inheritdoc cref="WidthAlong"/>
    public ColorRamp ColorAlong { get; set; } = ColorRamp.FadeOut;

    /// <summary>Tints side by side across the strip.</summary>
    public Color[] Stripes { get; set; } = [Color.White];

    public void Clear() => marks.Clear();

    protected override void OnLateFrame()
    {
        while (marks.Count > 1 && Clock.Now - marks[1].Time > Time)
            marks.RemoveAt(0);
        var position = Transform.Position;
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, position) >= ShortestStep)
            marks.Add((position, Clock.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private protected override void Fill(MeshBatch batch, Pose eye)
    {
        if (marks.Count < 2 || Time <= 0)
            return;
        Ribbon.Clear();
        foreach (var (position, time) in marks)
        {
            var age = (float)(Clock.Now - time) / Time;
            Ribbon.Add(new RibbonPoint(position, Width * WidthAlong.At(age), ColorAlong.At(age)));
        }
        batch.AddRibbon(CollectionsMarshal.AsSpan(Ribbon), eye.Position, Stripes);
    }
}
