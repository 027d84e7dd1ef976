namespace Quorvane.Engine;

/// <summary>A clock that moves by one step each frame, and otherwise only when it is set.</summary>
public sealed class ManualClock : IClock
{
    public DateTime Now { get; set; } = new(2026, 3, 18, 10, 0, 0, DateTimeKind.Local);
    public double Step { get; set; } = 1 / 60.0;

    public double WaitForFrame(int framesPerSecond)
    {
        Now = Now.AddSeconds(Step);
        return Step;
    }
}
