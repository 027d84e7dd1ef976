/*
 * Plays through the store: buying with coins, unlocking by watching videos, the free gift, the
 * daily limit on videos, and what happens when an offer or the disk fails. Shopper supplies a game
 * whose adverts are loaded, along with the steps of a player, so a test usually chooses an item,
 * acts on the window that opens and then checks coins, ownership or videos counted. Items are
 * found by their price, not by name. Restarting the game shows what was really saved.
 */
namespace Mirelune.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// Just past the advert's full length, so that leaving it then still earns the reward.
    /// </summary>
    private const float WholeVideo = HouseAdvert.RewardedSeconds + 0.1f;

    [Fact]
    public void WhatIsBoughtWithCoinsOrVideosIsStillOwnedAfterARestart()
    {
        using TestGame game = Shopper.Start();
        Definition bought = game.ForSale(game.Content.Economy.Prices.SlimeMaterials);
        Definition watched = game.ForSale(game.Content.Economy.Prices.Decorations);
        game.Earn(250);
        game.Tap(game.Content.Global.ButtonActions.TabStore);

        game.Choose(bought);
        Assert.EndsWith("for 200 Coins?\n\nYou currently have 250 Coins.", game.Window!.Message);
        game.Tap(game.Content.ServiceWindows.Unlocking.PurchaseUnlock);
        Assert.EndsWith("Congratulations! You own this item.", game.Window!.Message);
        game.PressEscape();
        // The purchase is confirmed a second time after its window has closed. It must not be
        // charged again, which the 50 coins at the end prove: 250 - 200.
        game.Content.ServiceWindows.Unlocking.ConfirmPurchase!.Raise();
        Assert.StartsWith("Slime Types  (1 /", game.Find<Cell_AddOn_List_NameAndCount>()!.Text.Text);

        // Each whole video lowers the number still needed, and the last one unlocks the item.
        foreach (string needed in new[] { "2 videos", "1 video" })
        {
            game.Choose(watched);
            Assert.EndsWith($"Watch {needed} to unlock this item.", game.Window!.Message);
            game.Watch(WholeVideo);
        }

        using TestGame next = game.Restart();
        Assert.Equal(
            [bought.Name, watched.Name],
            next.Content.Global.Viewers.Store.Definitions().Where(item => item.IsUnlocked()).Select(item => item.Name)
        );
        Assert.Equal(50, next.Coins.Value);
    }

    [Fact]
    public void NoTwoItemsForSaleShareAKeyInTheSaveFile()
    {
        using var game = new TestGame();
        // Ownership is stored under this key, so two items sharing one would be unlocked together.
        Assert.Distinct(game.Content.Global.Viewers.Store.Definitions().Select(item => item.ProductIdForSave()));
    }

    [Fact]
    public void TheFreeGiftIsPaidOnceInFourHours()
    {
        using TestGame game = Shopper.Start();
        Global_Properties global = game.Content.Global;
        TimedReward freeGift = global.GameEvents.TimedReward_FreeGift;
        // Counted first, because the lists may already hold gifts.
        int before = global.Lists.Gifts.Count();
        game.Tap(global.ButtonActions.TabStore);
        game.RunUntil(() => !freeGift.IsDisabled, "the free gift");
        game.Tap(freeGift);
        game.Watch(WholeVideo);

        using TestGame next = game.Restart();
        next.Run(1);
        Assert.Equal(before + 1, next.Content.Global.Lists.Gifts.Count());
        // A little of the four hours has passed by now, so the countdown must have been saved and
        // must read just under 4h.
        Assert.StartsWith("3h 59m", next.Content.Global.GameEvents.TimedReward_FreeGift.Subtitle.ActiveText);
    }

    [Fact]
    public void TooFewCoinsBuyNothingAndLeadToTheOrders()
    {
        using TestGame game = Shopper.Start();
        Definition item = game.ForSale(game.Content.Economy.Prices.SlimeMaterials);
        // One coin short of the price of 200.
        game.Earn(199);

        game.Choose(item);
        Assert.Equal("More Coins Needed", game.Window!.Title);
        Assert.EndsWith("You need 1 more Coin to unlock this item.", game.Window!.Message);
        game.Tap(game.Content.Global.ButtonActions.GetCoinsModal);
        // Asking the item directly, without the store's window, must be refused as well.
        item.PurchaseOrUnlock();

        Assert.Equal((false, 199), (item.IsUnlocked(), game.Coins.Value));
        Assert.True(game.Content.Global.GameStates.Tab_Orders.IsActive());
    }

    [Fact]
    public void AnOfferThatIsDeclinedLeftEarlyOrFailsToOpenPaysNothingAndFreesTheFlow()
    {
        using TestGame game = Shopper.Start();
        Definition item = game.ForSale(game.Content.Economy.Prices.Decorations);
        HouseAdverts network = OutsideServices.Current.HouseAdverts;
        IAdvertDisplay display = network.Display!;

        // Three offers come to nothing in turn: one is dismissed, one is left half a second early,
        // and one finds no display to open on. If any of them left the flow busy, the next offer
        // could not appear.
        game.Choose(item);
        game.PressEscape();
        game.Choose(item);
        game.Watch(HouseAdvert.RewardedSeconds - 0.5f);
        game.Choose(item);
        network.Display = null;
        game.Tap(game.Content.Player.Rewarded.WatchVideo);
        game.Run(0.1f);
        Assert.Equal(0, item.Unlockable!.VideosWatched(item));

        game.Choose(item);
        Assert.EndsWith("\n\nVideo unavailable. Please try again later.", game.Window!.Message);
        network.Display = display;
        // The offer window is still open, so once adverts load again its button has to work
        // without choosing the item anew.
        Service_Ads.Required.LoadAdsIfNeeded();
        game.Run(0.6f);
        game.Watch(WholeVideo);
        Assert.Equal(1, item.Unlockable.VideosWatched(item));
        // The day's allowance is used up only by the video that was watched to the end.
        Assert.Equal(1, item.Unlockable.TimedReward!.CoolDownTimer!.NumberPerformed);
    }

    [Fact]
    public void AnOfferSurvivesWaitingBehindAWindowAndEndsWhenClearedFromTheQueue()
    {
        using TestGame game = Shopper.Start();
        Definition item = game.ForSale(game.Content.Economy.Prices.Decorations);
        // DismissAll clears the waiting offer along with the window in front, and Escape closes
        // only that window, so the offer comes up afterwards. The second round also shows that the
        // cleared offer did not block a new one.
        foreach (Action leave in new[] { Service_Modal.Required.Dismiss_AllModals, game.PressEscape })
        {
            game.Content.ServiceWindows.NotConnected.Display_ModalWindow();
            game.Choose(item);
            leave();
            game.Settle();
        }

        game.Watch(WholeVideo);
        Assert.Equal(1, item.Unlockable!.VideosWatched(item));
    }

    [Fact]
    public void TheDaysVideosRunOutAndTheButtonCountsDownToMidnight()
    {
        using TestGame game = Shopper.Start();
        Definition item = game.ForSale(game.Content.Economy.Prices.Decorations);
        TimedReward watch = game.Content.Player.Rewarded.WatchVideo;
        // Uses up the day's five videos without playing them.
        for (int i = 0; i < 5; i++)
            item.Unlockable!.TimedReward!.DidPerformAction();

        game.Choose(item);
        Assert.True(watch.IsDisabled);
        // Just under 14 hours are left until midnight, as the game's clock stands shortly after
        // 10:00.
        Assert.StartsWith("13h 59m", watch.Subtitle.ActiveText);
        // Midnight exactly, the first moment of the new day.
        game.Host.Clock.Now = game.Host.Clock.Now.Date.AddDays(1);
        game.Settle();
        Assert.False(watch.IsDisabled);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenShowsItsWindowAndPlayGoesOn()
    {
        using TestGame game = Shopper.Start();
        Definition item = game.ForSale(game.Content.Economy.Prices.Colors);
        game.Earn(100);
        ((MemoryFileSystem)game.Host.Files).ShouldFail = (_, _) => true;

        item.PurchaseOrUnlock();
        game.Settle();
        Assert.Same(game.Content.ServiceWindows.OutOfStorage, game.Window);
        game.PressEscape();
        game.Tap(game.Content.Global.ButtonActions.TabStore);

        // The purchase holds in memory although nothing could be written.
        Assert.True(item.IsUnlocked() && game.Content.Global.GameStates.Tab_Store.IsActive());
    }
}
