/*
 * Runs the game against a loopback server to test remote settings, reachability and the absence of
 * requests when no address is set. A test sets the server's body or status, starts a game that
 * points at it, and waits with AwaitNetwork, because answers arrive while the game runs. Sync asks
 * for the settings and returns once a listener has been told of the outcome. The server's request
 * count tells a fresh answer from one the game had kept.
 */
using System.Diagnostics;

namespace Mirelune.Tests;

public sealed class NetworkTests
{
    private const string VariantTwo = """{"experiment_glue": 2}""";

    [Fact]
    public void VariantTwoSwitchesGlueOnAndHoldsForTwelveHours()
    {
        using var server = new LoopbackServer(VariantTwo);
        using TestGame game = Shopper.Start(Shopper.Attended with { RemoteConfig = server.Address });
        game.AwaitNetwork(() => game.Content.Shell.GlueInPlay.Value);
        Assert.Equal((UnlockableType.Video, 2), Terms(game.Content.Economy.Prices.Colors));

        // The server changes its mind, but 11.9 hours after the first answer the restarted game
        // still uses the kept one and the count stays at 1. Another 0.1 hours completes the
        // twelve, and the next sync makes request 2.
        server.Body = """{"experiment_glue": 0}""";
        game.Host.Clock.Now += TimeSpan.FromHours(11.9);
        using TestGame next = game.Restart();
        Sync(next);
        Assert.Equal((true, 1), (next.Content.Shell.GlueInPlay.Value, server.Requests));

        next.Host.Clock.Now += TimeSpan.FromHours(0.1);
        Sync(next);
        Assert.Equal((false, 2), (next.Content.Shell.GlueInPlay.Value, server.Requests));
        // Without the variant, colors cost 100 coins again instead of 2 videos.
        Assert.Equal((UnlockableType.Bank, 100), Terms(next.Content.Economy.Prices.Colors));
    }

    [Fact]
    public void WithoutGlueNothingIsMadeUntilTheDaysVideoIsWatched()
    {
        using var server = new LoopbackServer(VariantTwo);
        using TestGame game = Shopper.Start(Shopper.Attended with { RemoteConfig = server.Address });
        game.AwaitNetwork(() => game.Content.Shell.GlueInPlay.Value);
        Global_Properties global = game.Content.Global;
        // One portion is left and making a slime uses it up, so the request to create another
        // meets an empty stock.
        global.Variables.Int_Glue.Value = 1;
        game.Content.Collection.Slimes.DidMakeSlime();

        global.GameEvents.Slime.Create.Raise();
        game.Settle();
        Assert.StartsWith("You're out of glue!", game.Window!.Message);
        Assert.True(global.GameStates.Tab_Slimes.IsActive());
        game.RunUntil(() => !global.GameEvents.TimedReward_FreeGlue.IsDisabled, "the free glue");
        game.Tap(global.GameEvents.TimedReward_FreeGlue);
        // Watches slightly longer than the advert lasts, so that it has surely ended.
        game.Watch(HouseAdvert.RewardedSeconds + 0.1f);

        using TestGame next = game.Restart();
        // Both the five portions and the used-up offer survive the restart, so restarting does not
        // bring a second free portion on the same day.
        Assert.Equal(5, next.Content.Global.Variables.Int_Glue.Value);
        Assert.False(next.Content.Global.GameEvents.TimedReward_FreeGlue.CanPerformAction());
    }

    /// <summary>
    /// The first two texts are well formed and taken. A negative amount, trailing words and an
    /// unknown kind each leave the price at 150 coins.
    /// </summary>
    [Theory]
    [InlineData("Coins 350", UnlockableType.Bank, 350)]
    [InlineData("Video 3", UnlockableType.Video, 3)]
    [InlineData("Coins -5", UnlockableType.Bank, 150)]
    [InlineData("Video 3 please", UnlockableType.Bank, 150)]
    [InlineData("Gems 3", UnlockableType.Bank, 150)]
    public void ARemotePriceIsTakenOnlyWhenItMakesSense(string text, UnlockableType type, int amount)
    {
        // With two dollar signs single braces are plain JSON and only the doubled ones insert the
        // text. The glue setting is a word instead of a number, so it must leave glue off in each
        // case.
        using var server = new LoopbackServer($$"""{"price_mixer_1": "{{text}}", "experiment_glue": "two"}""");
        using TestGame game = Shopper.Start(Shopper.Attended with { RemoteConfig = server.Address });
        Sync(game);

        Assert.Equal((type, amount), Terms(game.Content.Economy.MixerPrices[0].Unlockable));
        Assert.False(game.Content.Shell.GlueInPlay.Value);
    }

    [Fact]
    public void ReachabilityKeepsItsWindowUpUntilTheServerAnswers()
    {
        // The server does answer, but a 503 still counts as not connected. Changing the status to
        // 200 must close the window without any action by the player.
        using var server = new LoopbackServer { Status = 503 };
        using TestGame game = Shopper.Start(prepare: content =>
            (content.Core.Startup.Reachability, content.Player.Reachability.Address) = (true, new(server.Address))
        );
        game.AwaitNetwork(() => game.Window == game.Content.ServiceWindows.NotConnected);
        server.Status = 200;
        game.AwaitNetwork(() => game.Window is null);

        // Time for a later check to bring a false alarm; the status has to stay connected.
        game.Run(3);
        Assert.Equal(
            ServiceProvider_Reachability.ConnectionStatus.Connected,
            game.Find<ServiceProvider_Reachability>()!.Status
        );
    }

    [Fact]
    public void AGameThatWasGivenNoAddressMakesNoRequest()
    {
        int requests = 0;
        // Listens to the activities of .NET's own HTTP client, so it counts requests to whatever
        // address. Sample has to ask for data, or no activity is created for this listener, and
        // the counter is interlocked because requests can start on other threads.
        using var spy = new ActivityListener
        {
            ShouldListenTo = source => source.Name == "System.Net.Http",
            Sample = (ref _) => ActivitySamplingResult.AllData,
            ActivityStarted = _ => Interlocked.Increment(ref requests),
        };
        ActivitySource.AddActivityListener(spy);
        using (TestGame offline = Shopper.Start())
        {
            offline.Tap(offline.Content.Global.ButtonActions.TabStore);
            offline.Run(5);
            Sync(offline);
        }
        Assert.Equal(0, requests);

        // The same sync with an address must raise the count to 1; otherwise the zero above could
        // just mean that the spy hears nothing.
        using var server = new LoopbackServer("{}");
        using TestGame online = Shopper.Start(Shopper.Attended with { RemoteConfig = server.Address });
        Sync(online);
        Assert.Equal(1, requests);
    }

    private static (UnlockableType, int) Terms(Unlockable price) => (price.Type, price.NumberToPay);

    private static void Sync(TestGame game)
    {
        game.Run(0.2f);
        var listener = new SyncListener();
        // Registered before the sync starts, so a report that comes at once is not missed.
        Service_RemoteConfig.Required.RegisterListener(listener);
        Service_RemoteConfig.Required.Sync();
        game.AwaitNetwork(() => listener.Heard);
    }

    private sealed class SyncListener : IServiceListener_RemoteConfig
    {
        public bool Heard { get; private set; }

        /// <summary>
        /// The result is ignored: a sync that failed or made no request ends the wait as well,
        /// which the offline test relies on.
        /// </summary>
        public void DidSync(IService_RemoteConfig service, IService_RemoteConfig.SyncResult result) => Heard = true;
    }
}
