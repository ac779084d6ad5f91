using System.Runtime.CompilerServices;

namespace Tumblecat.Dev;

/// <summary>Runs the real game loop without a window, moving its clock and its mouse as a player's machine would.</summary>
public partial class Driver : IDisposable
{
    readonly DirectoryInfo? scratchFolder;

    /// <param name="host">
    /// By default a new player's, with a folder that is removed again afterwards and a clipboard that takes anything.
    /// </param>
    public Driver(Host? host = null, int seed = 0, string language = "en")
    {
        if (host is null)
        {
            scratchFolder = Directory.CreateTempSubdirectory("tumblecat-");
            host = new Host { UserFolder = scratchFolder.FullName, Seed = seed, DeviceLanguage = language, CopyPng = _ => true };
        }
        Loop = new GameLoop(host);
        Log.Written += Lines.Add;
    }

    public event Action? FramePassed;

    public GameLoop Loop { get; }

    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>All that has been logged.</summary>
    public List<LogLine> Lines { get; } = [];

    public IEnumerable<LogLine> Errors => Lines.Where(line => line.Severity == Severity.Error);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Tick();
            AfterFrame();
            FramePassed?.Invoke();
        }
    }

    /// <summary>Lets real time pass, however fast game time runs.</summary>
    public void Seconds(float seconds) => Frames(FramesIn(seconds));

    /// <summary>Runs until the condition holds, and says whether it did in time.</summary>
    public bool TryUntil(Func<bool> condition, float patience = 30)
    {
        for (var left = FramesIn(patience); !condition(); left--)
        {
            if (left == 0)
                return false;
            Frames();
        }
        return true;
    }

    public void Until(
        Func<bool> condition,
        float patience = 30,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryUntil(condition, patience))
            throw new TimeoutException(
                $"Waited {patience} s in vain for {description}. {Loop.Failure ?? Errors.FirstOrDefault().Message}");
    }

    public virtual void Dispose()
    {
        Loop.Dispose();
        Log.Written -= Lines.Add;
        scratchFolder?.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Tick() => Loop.Tick(FrameTime);

    protected virtual void AfterFrame() { }

    int FramesIn(float seconds) => (int)MathF.Ceiling(seconds / FrameTime - 1e-3f);
}
