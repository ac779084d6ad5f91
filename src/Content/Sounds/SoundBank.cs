namespace Tumblecat.Content.Sounds;

/// <summary>Every sound effect and song of the game.</summary>
public static class SoundBank
{
    public static void Register()
    {
        foreach (var name in typeof(Sfx).GetFields().Select(field => field.Name))
            AudioManager.Register(new SoundGroup(name, 0.5f) { Loops = name.EndsWith("Loop", StringComparison.Ordinal) });
        AudioManager.Register(new Playlist(Music.Playlist, [.. typeof(Music).GetFields().Select(field => new SoundGroup(field.Name, 40) { Loops = true })]));
    }
}
