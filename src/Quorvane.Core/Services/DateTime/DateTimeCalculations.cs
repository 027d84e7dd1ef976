namespace Quorvane.Core;

/// <summary>Calculations with dates, and the seconds counter of the log.</summary>
public static class DateTimeCalculations
{
    /// <summary>Seconds since start-up finished.</summary>
    public static float SecondsElapsed
    {
        get => Stage.Local<Counter>().Seconds;
        set => Stage.Local<Counter>().Seconds = value;
    }

    private sealed class Counter
    {
        public float Seconds { get; set; }
    }
}
