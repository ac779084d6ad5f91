/*
 * Builds the credits view: a heading with the logo and version, then one line for each entry of
 * Credits between two rules, then thanks. AddTo returns the CreditView, which holds the logo and
 * an empty version label to be filled in later.
 */
namespace Tumblecat.Content.Screens;

/// <summary>What the game is made with.</summary>
public static class CreditScreen
{
    public const string ViewName = "Credit";

    /// <summary>
    /// The first text is a term, which also names its row; the second is shown as written.
    /// </summary>
    static readonly (string Term, string Names)[] Credits =
    [
        ("credit_text_font", "Open Sans (SIL OFL 1.1)"),
        ("credit_icons", "Font Awesome Free (SIL OFL 1.1)"),
        ("credit_physics", "Jitter Physics 2, NetTopologySuite"),
        ("credit_picture", "SDL, Silk.NET, SkiaSharp"),
    ];

    public static CreditView AddTo(Component canvas)
    {
        var view = canvas.View(ViewName, BackResponse.Close);
        var card = view.Dialog(title: null, Icons.Cat, width: 1120);
        var heading = card.Column("Heading", gap: 0);
        var logo = heading.Figure("Tumblecat", 92);
        var credits = view.Add(new CreditView
        {
            englishLogo = logo,
            chineseLogo = logo.Icon(Icons.Paw, 96),
            versionTxt = heading.Text(size: 32).Colored(Look.Muted),
        });
        card.Rule();
        foreach (var (term, names) in Credits)
        {
            var line = card.Row(term).Across();
            // Growing takes the spare width, which pushes the names to the right end of the line.
            line.Text(term, 34).Colored(Look.Muted).Aligned(Anchor.Left).Growing();
            line.Figure(names, 34);
        }
        card.Rule();
        card.Paragraph("credit_thanks");
        card.CloseButton().Closes();
        return credits;
    }
}
