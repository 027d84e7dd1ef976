namespace Quorvane.Engine;

/// <summary>The calendar, and the pace of frames.</summary>
public interface IClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>Waits until the next frame is due (not at all for a rate of 0) and returns the seconds since the last.</summary>
    double WaitForFrame(int framesPerSecond);
}
