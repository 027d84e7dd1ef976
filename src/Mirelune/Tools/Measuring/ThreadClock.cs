using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mirelune;

/// <summary>The processor time of the calling thread, which other programs on the machine add little to.</summary>
internal static class ThreadClock
{
    private const int LinuxThreadTime = 3;

    /// <summary>Since the thread began. Anywhere but on Linux it is the wall clock, so only differences count.</summary>
    public static double Milliseconds =>
        OperatingSystem.IsLinux() && GetTime(LinuxThreadTime, out TimeSpec time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
