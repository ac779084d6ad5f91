using SDK;
using Tumblecat.Content.Screens;

namespace Tumblecat.Content.Scenes;

/// <summary>The first scene: what stays for the whole run, and a cover to look at until the lobby is built.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        var boot = scene.Add("Boot");
        boot.Add(new Boot { bootAudioListener = boot.Add<SoundListener>() });
        boot.Add<AnalyticEventListener>();
        LoadingScreen.AddTo(boot.AddChild(ScreenKit.NewCanvas("Loading", CanvasOrder.Loading).SceneObject).Get<Canvas>());
        SplashScreen.AddCover(scene.Canvas("Cover"));
    }
}
