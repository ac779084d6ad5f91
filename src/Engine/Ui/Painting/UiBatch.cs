namespace Tumblecat.Engine.Ui;

/// <summary>
/// The whole interface of one frame as quads over one atlas, back to front: what the engine hands to the window.
/// </summary>
public sealed class UiBatch : IDisposable
{
    readonly List<Canvas> canvases = [];
    readonly Painter painter;

    public UiBatch() => painter = new Painter(this);

    public Atlas Atlas { get; } = new();

    /// <summary>Four to a quad, going round it.</summary>
    public List<UiVertex> Vertices { get; } = [];

    public List<UiRun> Runs { get; } = [];

    /// <summary>Paints the interface once for nobody, so that the first frame finds its code and its fonts loaded.</summary>
    public static void WarmUp()
    {
        using var batch = new UiBatch();
        Canvas.LayOutAll();
        batch.Collect(camera: null);
    }

    /// <param name="camera">Through which the canvases in the world are seen; without one they are left out.</param>
    public void Collect(Camera? camera)
    {
        Canvas.ListInOrder(canvases);
        PaintAll(camera);
        // Most of a full atlas is sizes no longer shown. It grows only if this frame alone does not fit.
        for (var attempt = 0; Atlas.IsFull && (attempt == 0 || Atlas.CanGrow); attempt++)
        {
            Atlas.Empty(grow: attempt > 0);
            PaintAll(camera);
        }
    }

    public void Dispose() => Atlas.Dispose();

    internal void Add(UiSpace space, RenderTexture? backdrop, params ReadOnlySpan<UiVertex> corners)
    {
        if (Runs is [.., var last] && last.Space == space && last.Backdrop == backdrop)
            Runs[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            Runs.Add(new UiRun(space, backdrop, Vertices.Count / 4, 1));
        Vertices.AddRange(corners);
    }

    void PaintAll(Camera? camera)
    {
        Vertices.Clear();
        Runs.Clear();
        foreach (var canvas in canvases)
            painter.Paint(canvas, camera);
    }
}
