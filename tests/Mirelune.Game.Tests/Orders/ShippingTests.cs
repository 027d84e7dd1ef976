/*
 * Follows an order through shipping and payout, and checks that the coins and the order count come
 * out the same after interruptions. The first test makes the slime through the interface with a
 * Maker, from picking the order to the last window. The others use Ship, which raises the shipping
 * event directly, and CloseWindowsUntil, which clears the windows up to the one where the test
 * steps in. Restarting then shows what was really saved.
 */
namespace Mirelune.Tests;

/// <summary>An order from the tab to the coins, played with a finger.</summary>
public sealed class ShippingTests : IDisposable
{
    private TestGame game = new();

    private Global_Properties Global => game.Content.Global;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With the first mixer, watching the video turns 25 coins into 75. The case of 300 is also the
    /// one that goes beyond the 100 coins shown in the scene.
    /// </summary>
    [Theory]
    [InlineData(0, false, 25)]
    [InlineData(0, true, 75)]
    [InlineData(2, true, 300)]
    public void AnOrderIsMadeShippedAndPaidOnce(int mixer, bool watchVideo, int coins)
    {
        var player = new Maker(game);
        player.OwnEverything();
        player.Press(player.Actions.TabSell);
        Definition[] orders = [.. player.Viewers.Orders.Definitions()];

        player.Pick(player.Viewers.Orders, orders[1]);
        player.Pick(player.Viewers.Mixers, player.Viewers.Mixers.Definitions()[mixer]);
        player.GoOnTo(player.Steps.Slime_Ship);
        player.Press(player.Actions.Ship_Continue);
        Config_Rewarded offer = Service_Rewarded.Required.Config;
        game.WaitFor(offer.Rewarded);
        player.Press(watchVideo ? offer.WatchVideo : player.Actions.DismissAllModalsClose);
        game.WaitFor(Global.Modals.Achievement.Achievement_Progress);
        // Nothing is paid while the progress window is up; the coins belong to the reward that
        // follows.
        Assert.Equal(0, Global.Variables.Int_Coins.Value);

        player.Press(player.Actions.DismissAllModalsContinue);
        game.WaitFor(Global.Modals.Achievement.Achievement_Reward);
        Assert.Equal($"You earned {coins} Coins!", Global.Modals.Achievement.Achievement_Reward.Message);
        // One coin object stands for each coin up to 100, so 75 gives 75 objects and 300 gives
        // 100.
        Assert.Equal(Math.Min(coins, 100), game.Stage.Scenes.FindAll<Coin_Collider>().Count());

        // How many windows follow depends on the payout. Four at most are tapped away, so one that
        // will not close fails the check below instead of looping for ever.
        for (int windows = 0; windows < 4 && game.Window is not null; windows++)
        {
            player.Press(player.Actions.DismissAllModalsContinue);
            game.Run(1);
        }
        Assert.True(Global.GameStates.Tab_Orders.IsActive());
        // The middle order was picked, so a removal by the wrong position would show here.
        Assert.Equal([orders[0], orders[2]], player.Viewers.Orders.Definitions());

        game = game.Restart();
        Assert.Equal((coins, 2), (Global.Variables.Int_Coins.Value, Global.Viewers.Orders.Count()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGiftThatArrivesDuringShippingOrThePayoutWaitsForTheCoins(bool duringPayout)
    {
        Ship();
        // Either the gift comes right after shipping, or it comes once the progress window is up.
        if (duringPayout)
            CloseWindowsUntil(Global.Modals.Achievement.Achievement_Progress);

        game.Content.Gifts.Manager.Receive_Gift("""{"UniqueID":7}""", isFreeGift: false);
        // The gift joins the list at once; only its window has to wait. When that window finally
        // shows, the 25 coins must already be there.
        Assert.Equal(3, Global.Lists.Gifts.Count());
        CloseWindowsUntil(Global.Modals.Gift.Received);

        Assert.Equal((25, 2), (Global.Variables.Int_Coins.Value, Global.Viewers.Orders.Count()));
    }

    [Fact]
    public void QuittingAtTheRewardKeepsTheCoinsAndCountsTheOrder()
    {
        Ship();
        // Stops with the reward window still open, so the player has not confirmed it when the
        // game restarts.
        CloseWindowsUntil(Global.Modals.Achievement.Achievement_Reward);

        game = game.Restart();
        Assert.Equal((25, 2), (Global.Variables.Int_Coins.Value, Global.Viewers.Orders.Count()));
    }

    private void Ship()
    {
        var player = new Maker(game);
        player.Press(player.Actions.TabSell);
        player.Pick(player.Viewers.Orders, player.Viewers.Orders.Definitions()[0]);
        Global.GameEvents.Order_Ship.Raise();
        game.Run(1);
    }

    private void CloseWindowsUntil(Modal_Content window)
    {
        // Dismisses whatever window is in the way but leaves the wanted one standing. The
        // condition is polled while the game runs, so windows that open later are cleared too.
        game.RunUntil(
            () =>
            {
                if (game.Window is { } other && other != window)
                    Service_Modal.Required.Dismiss_ModalContent(other);
                return window.IsShowing();
            },
            window.Name
        );
        game.WaitFor(window);
    }
}
