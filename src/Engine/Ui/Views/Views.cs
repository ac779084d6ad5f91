namespace Tumblecat.Engine.Ui;

/// <summary>
/// The views and popups of the loaded scenes: finds them, tells them of named events and lets the player go back.
/// </summary>
public sealed class Views
{
    /// <summary>In the order in which they were last shown.</summary>
    readonly List<Panel> panels = [];

    public static IReadOnlyList<Panel> All => Panels;

    static List<Panel> Panels => PerRun<Views>.Value.panels;

    /// <summary>Leaves out those of a scene that is loaded but switched off.</summary>
    static IEnumerable<Panel> InReach => Panels.Where(panel => panel.Transform.Parent?.SceneObject.IsActive ?? true);

    public static View? Find(string category, string name) =>
        Panels.OfType<View>().LastOrDefault(view => view.Category == category && view.Name == name);

    /// <summary>Shows the view of that name in the general category, if there is one.</summary>
    public static void Show(string name) => Find(View.GeneralCategory, name)?.Show();

    public static void Hide(string name) => Find(View.GeneralCategory, name)?.Hide();

    /// <summary>Hides the views that hide on an event, then shows those that show on it.</summary>
    public static void Send(string eventName)
    {
        var views = InReach.OfType<View>().ToList();
        views.FindAll(view => view.HideOn.Contains(eventName)).ForEach(view => view.Hide());
        views.FindAll(view => view.ShowOn.Contains(eventName)).ForEach(view => view.Show());
    }

    /// <summary>Sends the name of a member as an event.</summary>
    public static void Send(Enum member) => Send(member.ToString());

    /// <summary>Asks the top view to go back, whatever popups lie over it.</summary>
    public static void Back() => GoBack(InReach.OfType<View>());

    /// <summary>The player's own way back, which popups answer first.</summary>
    internal static void Escape() => GoBack(InReach);

    internal static void Raise(Panel panel)
    {
        Forget(panel);
        Panels.Add(panel);
    }

    internal static void Forget(Panel panel) => Panels.Remove(panel);

    static void GoBack(IEnumerable<Panel> candidates)
    {
        var top = candidates.Where(panel => panel.IsVisible && panel.Back != BackResponse.Pass)
            .OrderBy(panel => panel.SceneObject.FindAbove<Canvas>()?.SortOrder).LastOrDefault();
        if (top?.Back == BackResponse.Close)
            top.Hide();
        top?.WentBack.Invoke();
    }
}
