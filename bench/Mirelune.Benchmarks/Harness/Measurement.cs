using System.Diagnostics;

namespace Mirelune.Benchmarks;

/// <summary>What one call of something costs: its median time, and the mean of the bytes its thread allocates.</summary>
internal readonly record struct Measurement(double Milliseconds, double Bytes)
{
    /// <summary>Calls an action a number of times to warm it up, and as often again to measure it.</summary>
    public static Measurement Of(Action action, int calls = 200)
    {
        for (int i = 0; i < calls; i++)
            action();

        var times = new double[calls];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < calls; i++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        return new(times[calls / 2], (double)bytes / calls);
    }
}
