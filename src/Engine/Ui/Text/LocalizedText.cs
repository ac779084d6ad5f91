namespace Tumblecat.Engine.Ui;

/// <summary>Shows a term in its object's label and follows the language, until code writes something else there.</summary>
public sealed class LocalizedText : Component
{
    [Authored] string? written;

    [Authored]
    public string Term { get; private set; } = "";

    /// <summary>A term whose text is the name of the font to use.</summary>
    [Authored]
    public string? FontTerm { get; private set; }

    public override int Order => EngineOrder;

    /// <param name="term">Without one the text is left as it is.</param>
    /// <param name="fontTerm">Without one the font is left as it is.</param>
    public void SetTerm(string? term, string? fontTerm = null)
    {
        (Term, FontTerm, written) = (term ?? "", fontTerm ?? FontTerm, null);
        Translate();
    }

    protected override void OnEnable()
    {
        Translator.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisable() => Translator.LanguageChanged -= Translate;

    void Translate()
    {
        var label = Get<Label>();
        if (FontTerm is not null)
            label.Font = Font.Named(Translator.Get(FontTerm)) ?? label.Font;
        if (Term != "" && (written is null || written == label.Text))
            label.Text = written = Translator.Get(Term);
    }
}
