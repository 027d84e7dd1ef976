/*
 * Tests how many actions a cool-down timer lets through in a window, how its state survives
 * saving, and how a timed reward presents it. The constructor enables the date service first, and
 * the tests move Host.Clock.Now by hand instead of waiting. Timer builds a timer in memory, and
 * Loaded feeds one a JSON object as a save would.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Core.Tests;

public sealed class CoolDownTimerTests : StageTest
{
    public CoolDownTimerTests() => new ServiceProvider_DateTime { Config = new() }.MyEnable();

    [Theory]
    [InlineData(0, "2026-03-19 00:00")]
    [InlineData(14400, "2026-03-18 14:00")]
    public void AWindowOpensWithItsFirstActionAndAllowsSoMany(int seconds, string reset)
    {
        // The first action opens the window, so 14400 seconds (four hours) from 10:00 end at
        // 14:00, while zero seconds last until midnight. The fourth call must not raise the count
        // past three.
        CoolDownTimer timer = Timer(seconds, allowed: 3);
        for (int i = 0; i < 4; i++, Host.Clock.Now += TimeSpan.FromMinutes(1))
            timer.DidPerformCoolDownAction();
        Assert.Equal(3, timer.NumberPerformed);

        Host.Clock.Now = DateTime.Parse(reset).AddTicks(-1);
        Assert.False(timer.CanPerformAction());
        Host.Clock.Now = DateTime.Parse(reset);
        timer.DidPerformCoolDownAction();
        Assert.Equal((1, Host.Clock.Now.Ticks), (timer.NumberPerformed, timer.TicksFirstDate));
    }

    [Fact]
    public void TheFirstDateIsWrittenExactly()
    {
        CoolDownTimer timer = Timer(60, allowed: 1);
        // A double of this size can only move in steps of 128, so the final 1 survives only if the
        // ticks are written as a whole number.
        timer.TicksFirstDate = 639_094_248_000_000_001;
        CoolDownTimer loaded = Loaded(timer.Data.Save().ToJsonString());
        Assert.Equal(timer.TicksFirstDate, loaded.TicksFirstDate);
    }

    /// <summary>
    /// The first two dates are the same tick count, inside the 60-second window, so its one action
    /// is used up. The others cannot serve as a window's start: 3155378975999999999 is
    /// DateTime.MaxValue.Ticks, which leaves no room to add 60 seconds.
    /// </summary>
    [Theory]
    [InlineData("6.39094248E+17", false)]
    [InlineData("639094248000000000.0", false)]
    [InlineData("-5", true)]
    [InlineData("3155378975999999999", true)]
    [InlineData("1e300", true)]
    [InlineData("\"soon\"", true)]
    public void AFirstDateIsReadFromAnyNumberAndOneOutOfRangeClosesTheWindow(string date, bool allowed) =>
        Assert.Equal(allowed, Loaded($$"""{"Number Performed": 1, "First Date": {{date}}}""").CanPerformAction());

    [Fact]
    public void ATimedRewardCountsDownAndNoticesAClockSetBack()
    {
        var reward = new TimedReward
        {
            CoolDownTimer = Timer(14400, allowed: 1),
            IsReady = new(),
            IsReadySubtitle = "Now!",
        }.Enabled();
        (string, bool, bool) Shown()
        {
            reward.UpdateReward();
            return (reward.Subtitle.ActiveText, reward.IsDisabled, reward.IsReady!.Value);
        }

        Assert.Equal(("Now!", false, true), Shown());
        reward.DidPerformAction();
        Assert.Equal(("Now!", false, false), Shown());
        Host.Clock.Now += TimeSpan.FromHours(3);
        Assert.Equal(("1h 0s", true, false), Shown());
        Host.Clock.Now -= TimeSpan.FromHours(1);
        Assert.Equal(("2h 0s", true, false), Shown());
        // Now seven hours after the action (3 - 1 + 5), the four-hour timer is ready again, yet
        // the reward stays disabled.
        Host.Clock.Now += TimeSpan.FromHours(5);
        reward.IsRewarded = true;
        Assert.Equal(("Video Unavailable", true, true), Shown());
    }

    [Fact]
    public void TheServicesRecordsSurviveBothSavedForms() =>
        Assert.All(
            SavedRecordType.Framework,
            type =>
                Assert.True(
                    ILoadSaveAdapter<JsonObject>.TestSaveAndLoad(type.Create(), logSuccess: false)
                        && ILoadSaveAdapter<object>.TestSaveAndLoad(type.Create(), logSuccess: false)
                )
        );

    private static CoolDownTimer Timer(int seconds, int allowed) =>
        new()
        {
            SaveId = "Timer",
            CappingInSeconds = seconds,
            NumberAllowed = allowed,
        };

    private static CoolDownTimer Loaded(string json)
    {
        CoolDownTimer timer = Timer(60, allowed: 1);
        timer.Data.Load(JsonNode.Parse(json)!.AsObject());
        return timer;
    }
}
