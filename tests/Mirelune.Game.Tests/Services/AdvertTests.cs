/*
 * Checks when adverts appear, how much of the screen the banner takes and what the player can
 * still do. The tests start a game through Shopper and drive it with a Maker or with taps, moving
 * the host's clock forward where a waiting time has to be over. Banner checks compare screen
 * rectangles; interstitial checks ask the ad service whether one may show and whether one is
 * showing, since the two answers can differ.
 */
namespace Mirelune.Tests;

public sealed class AdvertTests
{
    [Fact]
    public void TheBannerTakesItsStripAtAnySizeAndGivesItBack()
    {
        using TestGame game = Shopper.Start();
        // Both rectangles go through the same UI camera, so they can be compared edge to edge.
        static Rect OnScreen(RectTransform rect) => rect.ScreenRect(Service_UI.Scene.Camera_UI);
        foreach (Vector2Int size in new Vector2Int[] { new(540, 1096), new(900, 1400) })
        {
            game.Host.Window.Size = size;
            game.Run(0.2f);
            Rect banner = OnScreen(game.Find<AdvertBanner>()!.RectTransform);
            Assert.Equal(Service_Ads.Required.GetBannerHeightPixels(), banner.Height, 0.01);
            Assert.InRange(banner.Height, 50, 100);
            // The banner's upper edge is the lower edge of the screen's content: no gap and no
            // overlap, also after the window was resized with the game running.
            Assert.Equal(banner.YMax, OnScreen(Service_UI.Scene.ScreenParent).YMin, 0.01);
        }

        game.Content.Player.Ads.AdsEnabled = false;
        Service_Ads.Required.LoadAdsIfNeeded();
        game.Run(0.2f);
        Assert.Null(game.Find<AdvertBanner>());
        Assert.Equal(0, OnScreen(Service_UI.Scene.ScreenParent).YMin, 0.01);
        // Switching adverts off removes the banner and returns its strip, but rewarded videos stay
        // on offer.
        Assert.True(Service_Ads.Required.CanShowRewarded());
    }

    [Fact]
    public void NoInterstitialMeetsANewPlayerOrOneWhoOnlyLooksAround()
    {
        using TestGame game = Shopper.Start();
        var maker = new Maker(game);
        maker.Press(maker.Actions.Create);
        maker.GoOnTo(maker.Steps.Slime_Save);
        Assert.False(Service_Ads.Required.IsShowingAd());
        maker.Press(maker.Actions.SaveSlime);

        game.Host.Clock.Now += TimeSpan.FromHours(1);
        Global_ButtonActions tabs = maker.Actions;
        foreach (
            ButtonAction tab in new[] { tabs.TabSell, tabs.TabVideos, tabs.TabGifts, tabs.TabStore, tabs.TabSlimes }
        )
            maker.Press(tab);
        // After an hour an interstitial would be allowed, so its absence shows that changing tabs
        // does not ask for one.
        Assert.True(Service_Ads.Required.CanShowInterstitial());
        Assert.False(Service_Ads.Required.IsShowingAd());
    }

    [Fact]
    public void AnInterstitialHoldsAFinishedSlimeForThreeSecondsAndIsCappedAcrossARestart()
    {
        using TestGame game = Shopper.Start();
        game.Host.Clock.Now += TimeSpan.FromHours(1);
        var maker = new Maker(game);
        maker.Press(maker.Actions.Create);
        maker.GoOnTo(maker.Steps.Slime_Save);

        // Escape, and then a tap on the spot where the save button lies, must neither close the
        // advert nor reach the window of the finished slime beneath it.
        game.PressEscape();
        Assert.Null(Taps.Find(maker.Actions.SaveSlime).Button);
        game.TapWhereShown(maker.Actions.SaveSlime);
        Assert.True(Service_Ads.Required.IsShowingAd());
        Assert.True(maker.Global.Modals.Slime.Completed.IsShowing());
        // The advert is given its full time before its close button is tapped.
        game.Run(HouseAdvert.InterstitialSeconds);
        game.Tap(game.Find<AdvertPanel>()!.Close);
        Assert.False(Service_Ads.Required.IsShowingAd());

        using TestGame next = game.Restart();
        next.Run(1);
        Assert.Equal(1, next.Content.Player.Ads.AdsTracking.AdsShown_Interstitial.Value);
        // The count of one survives the restart and so does the pause after it; two minutes later
        // the next interstitial is allowed.
        Assert.False(Service_Ads.Required.CanShowInterstitial());
        next.Host.Clock.Now += TimeSpan.FromMinutes(2);
        Assert.True(Service_Ads.Required.CanShowInterstitial());
    }

    /// <summary>
    /// The first two heights are about 0.156 of the width. That share would give 47 for a width of
    /// 300 and 312 for 2000, but 50 and 150 are expected, so very narrow and very wide screens
    /// depart from it.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 169)]
    [InlineData(750, 1334, 118)]
    [InlineData(300, 600, 50)]
    [InlineData(2000, 1000, 150)]
    public void ASimulatedBannerFollowsTheScreen(int width, int height, int expected) =>
        Assert.Equal(expected, SimulatedBanner.HeightFor(new(width, height)));
}
