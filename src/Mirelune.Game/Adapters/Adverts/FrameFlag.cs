namespace Mirelune;

/// <summary>Carries a callback from any thread to the main thread, in a later frame than the one it came in.</summary>
internal sealed class FrameFlag
{
    private readonly FrameClock clock = Stage.Current.Clock;
    private int raisedInFrame;

    public void Raise() => Volatile.Write(ref raisedInFrame, Math.Max(clock.FrameCount, 1));

    /// <summary>True once for each raising, from the next frame on.</summary>
    public bool TakeIfDue()
    {
        int frame = Volatile.Read(ref raisedInFrame);
        return frame != 0 && frame < clock.FrameCount && Interlocked.Exchange(ref raisedInFrame, 0) != 0;
    }
}
