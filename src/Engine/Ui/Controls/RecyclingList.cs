namespace Tumblecat.Engine.Ui;

/// <summary>
/// Fills the scroll view on its object with items of one size. Only those in sight exist: one that slides out is used again
/// for the next that slides in.
/// </summary>
public sealed class RecyclingList : Widget
{
    readonly List<(int Index, UiRect Item)> shown = [];
    readonly List<UiRect> spare = [];
    Func<RecyclingList, int, UiRect?>? factory;

    /// <summary>What items are copied from, switched off and known by their objects' names.</summary>
    public List<UiRect> Templates { get; } = [];

    /// <summary>From the start of one item to the start of the next.</summary>
    public float Pitch { get; set; } = 100;

    public int Count { get; private set; }

    public IEnumerable<UiRect> ShownItems => shown.Select(entry => entry.Item);

    ScrollView Scroll => field ??= Get<ScrollView>();

    /// <param name="itemAt">Takes a <see cref="NewItem"/> and fills it in for an index, or gives none.</param>
    public void Initialize(int count, Func<RecyclingList, int, UiRect?> itemAt)
    {
        factory = itemAt;
        SetCount(count);
    }

    /// <summary>Starts over from the first item.</summary>
    public void SetCount(int count)
    {
        Count = count;
        Scroll.Content.Size = Scroll.Content.Size.With(Scroll.Direction, count * Pitch);
        KeepOnly(0, 0);
        MoveTo(0);
    }

    /// <summary>Brings an item to the start of the view, or as near to it as the list's end allows.</summary>
    public void MoveTo(int index)
    {
        Scroll.ScrollTo(index * Pitch);
        ShowWhatIsInSight();
    }

    /// <summary>A copy of a template. It may have been used before, and still shows what it showed then.</summary>
    public UiRect NewItem(string template)
    {
        var item = spare.Find(IsOfTemplate)
            ?? Templates.Find(IsOfTemplate)?.SceneObject.Spawn(Scroll.Content.Transform).Get<UiRect>()
            ?? throw new ArgumentException($"{this} has no template called {template}.");
        spare.Remove(item);
        item.SceneObject.SetActive(true);
        return item;

        bool IsOfTemplate(UiRect candidate) => candidate.SceneObject.Name == template;
    }

    protected override void OnLateFrame() => ShowWhatIsInSight();

    void ShowWhatIsInSight()
    {
        var offset = Math.Clamp(Scroll.Offset, 0, Scroll.MaxOffset);
        var first = (int)(offset / Pitch);
        var end = Math.Min(Count, (int)MathF.Ceiling((offset + Rect.Extent.On(Scroll.Direction)) / Pitch));
        KeepOnly(first, end);
        for (var index = first; index < end; index++)
        {
            if (!IsShown(index) && factory?.Invoke(this, index) is { } item)
                Place(item, index);
        }
    }

    void KeepOnly(int first, int end)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var (index, item) = shown[i];
            if (index >= first && index < end)
                continue;
            item.SceneObject.SetActive(false);
            spare.Add(item);
            shown.RemoveAt(i);
        }
    }

    bool IsShown(int index)
    {
        foreach (var entry in shown)
        {
            if (entry.Index == index)
                return true;
        }
        return false;
    }

    void Place(UiRect item, int index)
    {
        var (start, along) = Scroll.Direction == Axis.Horizontal ? (Anchor.Left, Vector2.UnitX) : (Anchor.Top, -Vector2.UnitY);
        (item.AnchorMin, item.AnchorMax, item.Pivot) = (start, start, Anchor.Center);
        item.Position = along * (index + 0.5f) * Pitch;
        shown.Add((index, item));
    }
}
