using System.Text.RegularExpressions;

namespace Tumblecat.Desktop;

/// <summary>Writes the game's log to the console and to a file in the player's folder, beside that of the run before.</summary>
internal sealed partial class LogOutput : IDisposable
{
    const string FileName = "log.txt", EarlierFileName = "log.previous.txt";

    /// <summary>An error that comes back every frame must not fill the disk.</summary>
    const long LargestFile = 8 << 20;

    readonly Lock writing = new();
    StreamWriter? file;

    public LogOutput(string folder)
    {
        try
        {
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, EarlierFileName), overwrite: true);
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Warning: no log file can be kept: {exception.Message}");
        }
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteLastWords;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= WriteLastWords;
        Log.Written -= Write;
        file?.Dispose();
    }

    [GeneratedRegex("</?(color|size|b|i)(=[^>]*)?>")]
    private static partial Regex RichTextTag();

    /// <summary>
    /// The game contains what its components throw; what the engine itself throws ends it, but not unrecorded. The
    /// runtime tells the console already.
    /// </summary>
    void WriteLastWords(object sender, UnhandledExceptionEventArgs fault) => WriteToFile($"Error: {fault.ExceptionObject}");

    void Write(LogLine line)
    {
        var isInfo = line.Severity == Severity.Info;
        var text = (isInfo ? "" : $"{line.Severity}: ") + RichTextTag().Replace(line.ToString(), "");
        (isInfo ? Console.Out : Console.Error).WriteLine(text);
        WriteToFile(text);
    }

    /// <summary>Writes a line to the file alone, for what the console has been told in its own words.</summary>
    /// <param name="isLast">The reason why the game stops, which a log grown to its limit still takes.</param>
    public void WriteToFile(string text, bool isLast = false)
    {
        // The last words may come from the sound's thread.
        using var _ = writing.EnterScope();
        try
        {
            if (file is null || (file.BaseStream.Position >= LargestFile && !isLast))
                return;
            file.WriteLine($"{DateTime.Now.TimeOfDay:hh\\:mm\\:ss\\.fff} {text}");
            file.Flush();
        }
        catch (IOException)
        {
            // A full disk ends the log, not the game.
            file = null;
        }
    }
}
