/*
 * Tests frame waits, the mockable clock and the countdown text. Waits go through the Wait helper,
 * which records each name with the frame it fired in, so one list shows both order and timing
 * while Stage.Step moves the frames on.
 */
namespace Quorvane.Core.Tests;

public sealed class ClockTests : StageTest
{
    private readonly ServiceProvider_DateTime clock;
    private readonly List<string> fired = [];

    public ClockTests()
    {
        clock = new() { Config = new() };
        new SceneObject("DateTime").With(clock).Spawn();
        clock.MyEnable();
    }

    [Fact]
    public void WaitsFireInTheirFrameInTheOrderAsked()
    {
        Wait("late", 2);
        // "chained" is asked for during frame 1 and falls due in frame 2, where it comes after
        // "late", which was asked for earlier.
        Wait("first", 1, then: () => Wait("chained", 1));
        Wait("second", 1);
        Wait("now", 0);

        Stage.Step(4);

        Assert.Equal(["now 0", "first 1", "second 1", "late 2", "chained 2"], fired);
    }

    [Fact]
    public void AWaitWhoseFrameWasMissedFiresAtTheNextUpdate()
    {
        Wait("missed", 1);
        // The wait falls due in frame 1, while the clock is disabled. It must fire late, at frame
        // 3, and only once over the next two steps.
        clock.Enabled = false;
        Stage.Step(2);

        clock.Enabled = true;
        Stage.Step(2);

        Assert.Equal(["missed 3"], fired);
    }

    [Fact]
    public void AMockedClockShiftsEveryTimer()
    {
        Host.Clock.Now = new(2024, 1, 31, 23, 59, 0);
        var stamp = new NamedDateTime("Stamp");
        stamp.SetToNow();

        (clock.Config.MockNow, clock.Config.AddMonths, clock.Config.AddMinutes) = (true, 1, 2);

        // One month after 31 January 2024 is 29 February, the last day of that month; two minutes
        // after 23:59 is then 00:01 on 1 March.
        Assert.Equal(new DateTime(2024, 3, 1, 0, 1, 0), clock.Now());
        Assert.Equal(29 * 24 * 60 + 2, stamp.TotalMinutesAgo);
        // Calendar days count dates, not elapsed time: 31 January to 1 March is 30 dates apart,
        // although just 29 days and 2 minutes have passed.
        Assert.Equal(-30, stamp.DateTime().CalendarDaysSinceToday());
    }

    /// <summary>
    /// 90061 is 86400 + 3600 + 60 + 1. Zero parts are left out except the seconds, and a negative
    /// time carries its sign on each part.
    /// </summary>
    [Theory]
    [InlineData(90061, "1d 1h 1m 1s")]
    [InlineData(3600, "1h 0s")]
    [InlineData(0, "0s")]
    [InlineData(-61, "-1m -1s")]
    public void ACountdownNamesOnlyThePartsThatMatter(long seconds, string expected) =>
        Assert.Equal(expected, DateTimeCalculations.CountDownTimerString(seconds * TimeSpan.TicksPerSecond));

    private void Wait(string name, int frames, Action? then = null) =>
        clock.WaitForFrames(
            new Waiter(() =>
            {
                fired.Add($"{name} {Time.FrameCount}");
                then?.Invoke();
            }),
            frames
        );

    private sealed class Waiter(Action action) : IServiceListener_DateTime
    {
        public void DidWaitForFrames() => action();
    }
}
