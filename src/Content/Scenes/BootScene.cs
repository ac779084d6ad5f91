using SDK;

namespace Tumblecat.Content.Scenes;

/// <summary>The first scene: one object, which stays for the whole run.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        var boot = scene.Add("Boot");
        boot.Add(new Boot { bootAudioListener = boot.Add<SoundListener>() });
        boot.Add<AnalyticEventListener>();
    }
}
