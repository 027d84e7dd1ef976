namespace Quorvane.Core.Tests;

public sealed class GameStateTests : StageTest, IGameStateGroupListener
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(true, true, "LogEvent Shop,entered,ShowInterstitial")]
    [InlineData(true, false, "LogEvent Shop,entered")]
    [InlineData(false, true, "LogEvent Shop,entered")]
    public void AStateIsReportedAndAnnouncedBeforeItsAdvertShows(bool advertIsReady, bool advertIsDue, string expected)
    {
        GameState home = new() { Name = "Home" };
        GameState shop = new() { Name = "The Shop", AssetName = "Shop" };
        var group = new GameState_Group { DefaultState = home, GameStates = [home, shop] };
        Stage.Step();
        group.Begin();
        group.RegisterListener(this);
        StandIn.For<IService_Analytics>((call, name) => Hear($"{call} {name}"));
        StandIn.For<IService_GameStates>((_, _) => advertIsDue);
        // The readiness query is answered without being recorded, while other calls on this
        // service are.
        StandIn.For<IService_Ads>(
            (call, _) => call == nameof(IService_Ads.CanShowInterstitial) ? advertIsReady : Hear(call)
        );

        shop.Enter();

        Assert.Equal(expected, string.Join(',', heard));
        Assert.Equal((false, true), (home.IsActive(), shop.IsActive()));
    }

    void IGameStateGroupListener.GameStateDidEnter(GameState gameState) => Hear("entered");

    private object? Hear(string what)
    {
        heard.Add(what);
        return null;
    }
}
