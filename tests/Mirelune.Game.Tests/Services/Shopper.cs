using Mirelune.Content;

namespace Mirelune.Tests;

/// <summary>What a player does with the services' windows and adverts, and what is seen of them.</summary>
internal static class Shopper
{
    public static GameSettings Attended { get; } = new() { IsUnattended = false };

    /// <summary>A game whose adverts wait for the player, who declined consent on an earlier day.</summary>
    public static TestGame Start(GameSettings? settings = null, Action<GameContent>? prepare = null)
    {
        var host = new HeadlessHost();
        host.Files.Write(Path.Combine(host.Files.DataFolder, StoredConsent.FileName), "no"u8);
        var game = new TestGame(host, settings ?? Attended, prepare: prepare);
        game.RunUntil(() => Service_Ads.Required.CanShowRewarded(), "the adverts to load");
        return game;
    }

    extension(TestGame game)
    {
        public Variable_Int Coins => game.Content.Global.Variables.Int_Coins;

        public Definition ForSale(Unlockable price) =>
            game.Content.Global.Viewers.Store.Definitions().First(item => item.Unlockable == price);

        /// <summary>Gives the player coins, and waves away the achievements that they bring.</summary>
        public void Earn(int coins)
        {
            game.Coins.Value += coins;
            for (game.Run(3); game.Window is not null; game.Run(3))
                Service_Modal.Required.Dismiss_AllModals();
        }

        public void Choose(Definition item)
        {
            game.Content.Global.Viewers.Store.Raise_TrySelect(item);
            game.Settle();
        }

        /// <summary>Accepts the offer on screen, and leaves the advert after some seconds.</summary>
        public void Watch(float seconds)
        {
            game.Tap(game.Content.Player.Rewarded.WatchVideo);
            game.Run(seconds);
            Assert.True(Service_Ads.Required.IsShowingAd());
            game.PressEscape();
        }

        /// <summary>Runs frames for as long as another thread needs, which the game's clock cannot hurry.</summary>
        public void AwaitNetwork(Func<bool> condition) =>
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        game.Stage.Step();
                        return condition();
                    },
                    TimeSpan.FromMinutes(1)
                )
            );
    }
}
