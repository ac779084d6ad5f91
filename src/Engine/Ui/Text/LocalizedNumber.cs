namespace Tumblecat.Engine.Ui;

/// <summary>Shows a whole number in its object's label, its digits grouped as the current language writes them.</summary>
public sealed class LocalizedNumber : Component
{
    public long Number { get; set; }

    public override int Order => EngineOrder;

    protected override void OnEnable()
    {
        Translator.LanguageChanged += Write;
        Write();
    }

    protected override void OnDisable() => Translator.LanguageChanged -= Write;

    void Write() => Get<Label>().Text = Translator.Grouped(Number);
}
