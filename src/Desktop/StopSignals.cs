using System.Runtime.InteropServices;

namespace Tumblecat.Desktop;

/// <summary>Catches Ctrl+C and the system's request to end, so that they too quit through the game's own shutdown.</summary>
internal sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration interrupt, terminate;
    volatile bool wasSent;

    public StopSignals()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Catch);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Catch);
    }

    public bool WasSent => wasSent;

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    /// <summary>A second signal is let through: it ends a game that hangs.</summary>
    void Catch(PosixSignalContext signal) => (signal.Cancel, wasSent) = (!wasSent, true);
}
