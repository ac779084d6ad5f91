namespace Tumblecat.Content.Sounds;

/// <summary>The names of the music's playlist and of its songs.</summary>
public static class Music
{
    public const string Playlist = "BGM";

    public const string Lobby = nameof(Lobby);
    public const string Meadow = nameof(Meadow);
    public const string OrchardCoast = nameof(OrchardCoast);
    public const string CanyonRuins = nameof(CanyonRuins);
    public const string Frost = nameof(Frost);
    public const string NightSky = nameof(NightSky);
}
