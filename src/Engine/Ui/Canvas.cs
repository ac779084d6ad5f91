namespace Tumblecat.Engine.Ui;

/// <summary>The root of a tree of interface, which covers the screen or stands in the world. Canvases do not nest.</summary>
public sealed class Canvas : Widget
{
    /// <summary>Canvases with a higher order are painted later and asked about pointers first; ties go by age.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether it stands in the 3D picture, read along its forward axis and sized by its transform's scale.</summary>
    public bool InWorld { get; set; }

    /// <summary>The screen pixels that one unit of a screen canvas covers.</summary>
    public float Scale => Find<CanvasScaler>()?.Scale ?? 1;

    public override int Order => EngineOrder;

    internal static Roster<Canvas> All => PerRun<Roster<Canvas>>.Value;

    /// <summary>Fills a list with the running canvases, back to front: those in the world, then those on the screen.</summary>
    public static void ListInOrder(List<Canvas> canvases)
    {
        canvases.Clear();
        var eye = Camera.Main?.Transform.Position ?? default;
        foreach (var canvas in All)
        {
            var index = canvases.Count;
            while (index > 0 && canvases[index - 1].Depth(eye).CompareTo(canvas.Depth(eye)) > 0)
                index--;
            canvases.Insert(index, canvas);
        }
    }

    internal static void LayOutAll()
    {
        foreach (var canvas in All)
        {
            try
            {
                canvas.LayOut();
            }
            catch (Exception exception)
            {
                GameLoop.Contain(exception, canvas);
            }
        }
    }

    protected override void OnEnable()
    {
        All.Sync(this);
        LayOut();
    }

    protected override void OnDisable() => All.Sync(this);

    (bool OnScreen, int Order, float Nearness) Depth(Vector3 eye) =>
        (!InWorld, SortOrder, InWorld ? -Vector3.DistanceSquared(eye, Transform.Position) : 0);

    void LayOut()
    {
        if (!InWorld)
            CoverScreen();
        Rect.LayOutNow();
    }

    void CoverScreen()
    {
        Rect.Size = Display.Size / Scale;
        Transform.LocalScale = new Vector3(Scale) / (Transform.Parent?.Scale ?? Vector3.One);
        Transform.Pose = new Pose(new Vector3(Display.Size * Rect.Pivot, 0), Quaternion.Identity);
    }
}
