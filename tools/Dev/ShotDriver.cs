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
        if (!Wants(moment))
            return;
        Snap(moment);
        LayoutAudit.Flaws().ForEach(flaw => Log.Error($"In {NameOf(moment)}, {flaw}."));
    }

    /// <summary>Writes a picture without the audit, for a moment at which the interface may be in motion.</summary>
    public void Snap(string? moment)
    {
        Display.Quality = settings.Quality ?? Display.Quality;
        Write(moment, window.TakePicture().ToPng());
    }

    /// <summary>Whether the picture of a moment has been asked for.</summary>
    public bool Wants(string? moment) => NameOf(moment).StartsWith(settings.Prefix, StringComparison.OrdinalIgnoreCase);

    /// <summary>Writes one picture made of several that have been taken.</summary>
    public void TakeSheet(string moment, IReadOnlyList<string> files, int columns)
    {
        if (Wants(moment) && files.Count > 0)
            Write(moment, ContactSheet.Png(files, columns));
    }

    /// <summary>Takes the overview of a level that is being entered, and then the view of its first throw being aimed.</summary>
    public void TakeLevel(string prefix = "")
    {
        Until(() => CameraControl.Existing is not null && LevelManager.Existing is not null);
        Seconds(CameraControl.Instance.previewState.enterDistanceDuration);
        Take($"{prefix}overview");
        FollowTutorial();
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

    string NameOf(string? moment) => moment is null ? scriptName : $"{scriptName}-{moment}";

    void Write(string? moment, byte[] png)
    {
        var file = Path.Combine(Directory.CreateDirectory(ShotSettings.Folder).FullName, $"{NameOf(moment)}.png");
        File.WriteAllBytes(file, png);
        Files.Add(file);
    }
}
