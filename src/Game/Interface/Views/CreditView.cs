/*
 * Shows the English logo in place of the Chinese one, whatever the language, and fills the
 * localized version line, on the first frame.
 */
namespace MyGame;

/// <summary>The credits, with the game's logo and version.</summary>
public sealed class CreditView : GameUIView
{
    public Label versionTxt = null!;
    public Label englishLogo = null!;
    public Image chineseLogo = null!;

    protected override void OnFirstFrame()
    {
        englishLogo.Enabled = true;
        chineseLogo.Enabled = false;
        versionTxt.Text = string.Format(LocalizeKey.CreditsVersion, Host.Current.Version);
    }
}
