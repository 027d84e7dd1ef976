/*
 * Tests that an offered reward is answered once, with true after a watched video and false after a
 * plain close. Offer registers the test and opens the window; a button click and Settle then run
 * the flow, which calls RewardedResponse with the result. A substitute advert service keeps the
 * listener it is given and reports the video finished from inside ShowRewarded.
 */
namespace Quorvane.Core.Tests;

public sealed class RewardedTests : InterfaceTest, IServiceListener_Rewarded
{
    private readonly List<bool> earned = [];
    private readonly ServiceProvider_Rewarded rewarded;
    /// <summary>
    /// Stays null until something registers with the advert service, so null after a close shows
    /// that no advert was prepared.
    /// </summary>
    private IServiceListener_Ads? advertListener;

    public RewardedTests()
    {
        rewarded = new()
        {
            Config = new()
            {
                WatchVideo = new() { Name = "Watch Video", Style = new() },
                Rewarded = Window("Rewarded"),
            },
        };
        rewarded.Config.WatchVideo.Enabled();
        new SceneObject("Rewarded").Spawn().Add(rewarded).MyEnable();
        // Every advert asked for is watched to its end.
        StandIn.For<IService_Ads>(
            (call, argument) =>
                call switch
                {
                    nameof(IService_Ads.CanShowRewarded) => true,
                    nameof(IService_Ads.RegisterListener) => advertListener = argument as IServiceListener_Ads,
                    nameof(IService_Ads.ShowRewarded) => Watched(),
                    _ => null,
                }
        );
    }

    void IServiceListener_Rewarded.RewardedResponse(
        IService_Rewarded provider,
        Definition? definition,
        bool earnedReward
    )
    {
        provider.UnregisterAsListener(this);
        earned.Add(earnedReward);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoWatchedFromTheWindowEarnsItsRewardWhoeverHearsTheWindowGoFirst(bool flowHearsFirst)
    {
        Offer();
        rewarded.Config.WatchVideo.ButtonClicked();
        // The button joined the window's listeners last, so it hears first, unless the offer joins again after it.
        if (flowHearsFirst)
        {
            Modals.UnregisterListener(rewarded);
            Modals.RegisterListener(rewarded);
        }
        Settle();

        Assert.Equal([true], earned);
        Assert.Equal(ServiceProvider_Rewarded.RewardedStatus.None, rewarded.Status);
    }

    [Fact]
    public void AWindowClosedWithoutWatchingEarnsNothing()
    {
        Offer();
        Close.ButtonClicked();
        Settle();

        Assert.Equal([false], earned);
        Assert.Null(advertListener);
    }

    private void Offer()
    {
        rewarded.RegisterAsListener(this);
        rewarded.ShowRewarded(new TimedReward(), null, "Free Gift", "");
        Settle();
        // Without a window on show, the clicks that follow would prove nothing.
        Assert.True(rewarded.Config.Rewarded.IsShowing());
    }

    private object? Watched()
    {
        // Needs RegisterListener to have been called first. The advert ends before ShowRewarded
        // returns, so the flow must be ready for the answer by then.
        advertListener!.DidCloseAd(AdsType.Rewarded, earnedReward: true);
        return null;
    }
}
