namespace Tumblecat.Content.Screens;

/// <summary>
/// The sizes, colours and shapes that every screen shares. Sizes are canvas units, of which the screen has 1920 by 1080.
/// </summary>
public static class Look
{
    public const float TitleSize = 64, ButtonSize = 42, BodySize = 40;

    /// <summary>The smallest text that can still be read in an 800 by 600 window.</summary>
    public const float SmallSize = 30;

    /// <summary>How high on the screen, in pixels, a text must be to be read.</summary>
    public const float ReadablePixels = 12;

    /// <summary>From the edge of the screen to what stands on it.</summary>
    public const float Margin = 52;

    public const float Gap = 24;
    public const float ButtonHeight = 104;
    public const float PillHeight = 84;

    /// <summary>For what matters less than ink.</summary>
    public static readonly Color Muted = Color.Hex(0x6F6A8C);

    /// <summary>The hollow in a card that a bar or a switch lies in.</summary>
    public static readonly Color Well = Palette.Ink.WithAlpha(0.12f);

    /// <summary>An icon for something not yet achieved.</summary>
    public static readonly Color Unlit = Color.Hex(0xCBC5C4);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static readonly Color Veil = Color.Hex(0x2F2580).WithAlpha(0.5f);

    /// <summary>What a blurred scene is multiplied by to be as dim as under the veil.</summary>
    public static readonly Color Frost = Color.Hex(0x9C94CC);

    public static readonly Color Shadow = Palette.Ink.WithAlpha(0.26f);

    /// <summary>A pill or a disc, as its rectangle has it.</summary>
    public static readonly RoundedSprite Round = new();

    public static readonly RoundedSprite RaisedRound = Round with { ShadowDrop = 6, ShadowBlur = 1.5f, ShadowColor = Shadow };
    public static readonly RoundedSprite Ring = Round with { Rim = 7 };
    public static readonly RoundedSprite Tile = new(28);
    public static readonly RoundedSprite RaisedTile = RaisedRound with { Radius = 28 };
    public static readonly RoundedSprite Card = new(52) { ShadowDrop = 10, ShadowBlur = 5, ShadowColor = Shadow };
}
