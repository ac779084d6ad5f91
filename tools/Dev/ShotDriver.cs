using Tumblecat.Content;
using Tumblecat.Desktop;

namespace Tumblecat.Dev;

/// <summary>A driver that can take pictures of the game with the real renderer.</summary>
public sealed class ShotDriver : Driver
{
    readonly GameWindow window;
    readonly ShotSettings settings;
    readonly string scriptName;

    public ShotDriver(GameWindow window, ShotSettings settings, string scriptName) : base(language: settings.Language)
    {
        (this.window, this.settings, this.scriptName) = (window, settings, scriptName);
        Display.Resize(settings.Width, settings.Height);
        Catalog.Register();
        DevScene.RegisterAll();
    }

    /// <summary>The files written so far.</summary>
    public List<string> Files { get; } = [];

    /// <summary>Loads a scene of the game or of the tools, and runs its first frame.</summary>
    public void Open(string scene)
    {
        Stage.LoadNow(scene);
        Frames();
    }

    /// <summary>Writes a picture named after the script, and after the moment if it has several, and audits its layout.</summary>
    public void Take(string? moment = null)
    {
        var name = moment is null ? scriptName : $"{scriptName}-{moment}";
        if (!name.StartsWith(settings.Prefix, StringComparison.OrdinalIgnoreCase))
            return;
        Display.Quality = settings.Quality ?? Display.Quality;
        var file = Path.Combine(Directory.CreateDirectory(ShotSettings.Folder).FullName, $"{name}.png");
        File.WriteAllBytes(file, window.TakePicture().ToPng());
        Files.Add(file);
        LayoutAudit.Flaws().ForEach(flaw => Log.Error($"In {name}, {flaw}."));
    }

    /// <summary>Takes the overview of a level that is being entered, and then the view of its first throw being aimed.</summary>
    public void TakeLevel(string prefix = "")
    {
        Until(() => CameraControl.Existing is not null && LevelManager.Existing is not null);
        Seconds(CameraControl.Instance.previewState.enterDistanceDuration);
        Take($"{prefix}overview");
        Until(() => CanAim);
        Seconds(1);
        Aim(LevelManager.Instance.birthPoint!.Forward, strength: 0.8f);
        Take($"{prefix}play");
        CancelAim();
    }

    protected override void AfterFrame()
    {
        if (Snapshots.AreWanted)
            window.TakePicture();
    }
}
