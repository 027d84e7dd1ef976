namespace Quorvane.Engine;

/// <summary>The running game's frames and time.</summary>
public static class Time
{
    /// <summary>1 in the first frame.</summary>
    public static int FrameCount => Clock.FrameCount;

    /// <summary>This frame's seconds of game time; 0 while the scale is 0.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Seconds of game time since the start.</summary>
    public static float Elapsed => (float)Clock.Elapsed;

    public static float UnscaledElapsed => (float)Clock.UnscaledElapsed;

    /// <inheritdoc cref="FrameClock.Scale"/>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The local date and time by the host's clock.</summary>
    public static DateTime Now => Stage.Current.Host.Clock.Now;

    private static FrameClock Clock => Stage.Current.Clock;
}
