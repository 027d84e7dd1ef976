namespace Quorvane.Engine;

/// <summary>
/// Runs a job to its end within the call. At the game's sizes one thread of vector code is faster than handing
/// batches to others, and allocates nothing, so the batches run here in order.
/// </summary>
public static class JobRunner
{
    public static void Run<T>(ref T job, int count, int batchSize = 64)
        where T : IParallelJob, allows ref struct
    {
        for (int start = 0; start < count; start += batchSize)
            job.Execute(start, Math.Min(start + batchSize, count));
    }
}
