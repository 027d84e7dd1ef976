namespace Mirelune;

/// <summary>A repeatable calendar whose frames come no faster than another clock's, so that they can be watched.</summary>
internal sealed class PacedClock(IClock pace) : IClock
{
    private readonly ManualClock calendar = new();

    public DateTime Now => calendar.Now;

    public double WaitForFrame(int framesPerSecond)
    {
        pace.WaitForFrame(framesPerSecond);
        return calendar.WaitForFrame(framesPerSecond);
    }
}
