namespace Tumblecat.Engine.Ui;

/// <summary>
/// A panel over everything else that is made from a template each time it is wanted, and destroyed once hidden.
/// </summary>
public sealed class Popup : Panel
{
    Action?[] callbacks = [];

    public Popup() => Back = BackResponse.Close;

    public List<Label> Labels { get; } = [];

    /// <summary>Each runs its callback, or without one hides the popup.</summary>
    public List<Button> Buttons { get; } = [];

    public List<Label> ButtonLabels { get; } = [];

    /// <param name="build">Makes the template: a canvas with the popup on its root.</param>
    public static void Register(string name, Func<SceneObject> build) => Library.Register(TemplateName(name), build);

    /// <summary>A new, hidden popup in the active scene.</summary>
    public static Popup Fetch(string name) =>
        Library.Load<SceneObject>(TemplateName(name))?.Spawn().Get<Popup>()
            ?? throw new ArgumentException($"There is no popup called {name}.");

    public void SetLabels(params ReadOnlySpan<string> texts) => Write(Labels, texts);

    /// <summary>An empty text leaves its button the label that it has.</summary>
    public void SetButtonLabels(params ReadOnlySpan<string> texts) => Write(ButtonLabels, texts);

    public void SetCallbacks(params Action?[] oneForEachButton) => callbacks = oneForEachButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, button) in Buttons.Index())
            button.OnClick.Listen(() => (callbacks.ElementAtOrDefault(index) ?? Hide)());
    }

    private protected override void PutAway() => SceneObject.Destroy();

    static string TemplateName(string name) => $"Popups/{name}";

    static void Write(List<Label> labels, ReadOnlySpan<string> texts)
    {
        for (var i = 0; i < Math.Min(labels.Count, texts.Length); i++)
        {
            if (texts[i].Length > 0)
                labels[i].Text = texts[i];
        }
    }
}
