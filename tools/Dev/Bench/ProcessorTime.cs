using System.Runtime.InteropServices;

namespace Tumblecat.Dev.Bench;

/// <summary>
/// The processor time that this process and its game thread have used, in milliseconds. The clock on the wall tells how
/// long a frame took; this tells how much work all threads did for it, the graphics driver's among them, which a machine
/// with fewer cores has to find room for. It is no steadier than the clock: sharing the machine changes it too.
/// </summary>
public static class ProcessorTime
{
    const int WholeProcess = 2, ThisThread = 3;

    public static double OfProcess => Read(WholeProcess);

    public static double OfThisThread => Read(ThisThread);

    static double Read(int clock) =>
        OperatingSystem.IsLinux() && clock_gettime(clock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    readonly struct Time
    {
        public readonly long Seconds, Nanoseconds;
    }
}
