/*
 * Takes write permission off a folder, probes whether that stops this process, and turns to a
 * read-only bind mount if it does not. Disposal undoes both, so the object must be disposed once
 * the code under test has run. Where neither way works, the test is skipped.
 */
using System.Diagnostics;

namespace Tumblecat.Tests.Support;

/// <summary>
/// Makes a folder read-only while it lasts: by its permissions, or for root, whom they do not stop, by mounting it
/// read-only onto itself.
/// </summary>
public sealed class ReadOnlyFolder : IDisposable
{
    const UnixFileMode ReadAndEnter = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    readonly string folder;
    readonly UnixFileMode mode;
    readonly bool isMounted;

    public ReadOnlyFolder(string folder)
    {
        this.folder = folder;
        if (!OperatingSystem.IsLinux())
        {
            Assert.Skip("Only on Linux is a folder made read-only.");
            return;
        }
        mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, ReadAndEnter);
        if (CanWrite() && Mount("--bind", folder, folder))
        {
            // Set before the remount, so that the bind mount is taken off even if making it
            // read-only fails.
            isMounted = true;
            Mount("-o", "remount,bind,ro", folder);
        }
        if (CanWrite())
        {
            // Skip throws, so the caller never gets an object to dispose; the folder must be
            // restored here.
            Dispose();
            Assert.Skip("Nothing here can make a folder read-only for this user.");
        }
    }

    public void Dispose()
    {
        // The mount goes first, because the mode cannot be changed through a read-only mount.
        if (isMounted)
            Run("umount", folder);
        if (OperatingSystem.IsLinux())
            File.SetUnixFileMode(folder, mode);
    }

    bool CanWrite()
    {
        var probe = Path.Combine(folder, ".probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static bool Mount(params string[] arguments) => Run("mount", arguments);

    static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // The program could not be started, which counts as a failed run.
            return false;
        }
    }
}
