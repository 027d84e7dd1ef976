/*
 * Logs the milliseconds between Start and Stop, and does nothing when debug is false, so both
 * calls need the same flag. Each Start begins again from zero.
 */
using System.Diagnostics;

namespace Quorvane.Core;

/// <summary>Times a piece of work for the debug log.</summary>
public sealed class StopWatch
{
    private readonly Stopwatch timer = new();

    public void Start(string message, bool debug)
    {
        if (!debug)
            return;
        timer.Restart();
        Logging.Log("Start Stopwatch - " + message);
    }

    public void Stop(string message, bool debug)
    {
        if (!debug)
            return;
        timer.Stop();
        Logging.Log($"Stop StopWatch - {message} - took {timer.ElapsedMilliseconds} ms to complete");
    }
}
