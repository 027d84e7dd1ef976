/*
 * Serves the current time, real or shifted by the settings, and calls listeners back once a frame
 * number is reached. MyEnable puts this object in the service slot through which the rest of the
 * code asks for "now", and OnDisable empties it. WaitForFrames queues a listener, and OnUpdate
 * works through the queue.
 */
namespace Quorvane.Core;

/// <summary>Tells the time, sets its speed and counts frames for those who wait.</summary>
public sealed class ServiceProvider_DateTime : ServiceBehaviour<Config_DateTime>, IService_DateTime
{
    private readonly List<WaitForFramesListener> active = [];

    public override string ConfigNameSuffix() => "DateTime";

    public override void MyEnable()
    {
        Service_DateTime.Provider = this;
        active.Clear();
    }

    public DateTime Now() => Config.MockNow ? Config.MockedDateTime() : Time.Now;

    public void LogNow() => Config.LogNow();

    public void SetTimeScale(TimeScaleAmount amount)
    {
        Config.TimeScale = amount;
        Time.Scale = amount switch
        {
            TimeScaleAmount.Paused => 0,
            TimeScaleAmount.SlowX100 => 0.01f,
            TimeScaleAmount.SlowX10 => 0.1f,
            TimeScaleAmount.FastX10 => 10,
            TimeScaleAmount.FastX100 => 100,
            _ => 1,
        };
    }

    public void WaitForFrames(IServiceListener_DateTime listener, int frames)
    {
        // Waiting 3 frames from frame 100 sets the target to 103; a negative count waits one
        // frame.
        if (frames == 0)
            listener.DidWaitForFrames();
        else
            active.Add(new(listener, Time.FrameCount + Math.Max(frames, 1)));
    }

    protected override void OnUpdate()
    {
        // A wait whose frame was missed is overdue, not lost. Each leaves the list first, so it fires only once.
        for (int i = 0; i < active.Count; i++)
        {
            WaitForFramesListener wait = active[i];
            if (wait.TargetFrame > Time.FrameCount)
                continue;
            // Stepping back keeps the next wait, which moves into this index, from being skipped.
            // A wait added by the callback joins the end of the list.
            active.RemoveAt(i--);
            wait.Listener.DidWaitForFrames();
        }
    }

    protected override void OnDisable() => Service_DateTime.Provider = null;

    private readonly record struct WaitForFramesListener(IServiceListener_DateTime Listener, int TargetFrame);
}
