/*
 * Tests the start-up sequence, the services it waits for and the adapter handshake they use. Start
 * offers factories for the services, spawns the sequence and subscribes the test, which then steps
 * frames by hand. Each status heard is stored with the block screen's state at that moment, so one
 * list shows both the messages and their timing.
 */
using System.Text;

namespace Quorvane.Core.Tests;

public sealed class StartupTests : StageTest, IServiceListener_StartGame
{
    private readonly List<string> heard = [];
    private readonly Config_Startup config;

    public StartupTests() => config = new() { BlockScreen = new("Block") };

    void IServiceListener_StartGame.StartupStatus(IServiceListener_StartGame.StartupStatusType status) =>
        heard.Add($"{status}, blocked: {config.BlockScreen!.ActiveSelf}");

    [Fact]
    public void TheScreenIsUnblockedOnceTwoFramesAfterTheGameWasCreatedWhateverServicesAreMissing()
    {
        StartupSequence startup = Start();

        Stage.Step(2);
        Assert.Contains(Stage.Scenes.Active.Roots, root => root.Name == "Game");
        Assert.Empty(heard);

        Stage.Step(5);
        Assert.Equal(["WillUnblockScreen, blocked: True", "DidUnblockScreen, blocked: False"], heard);
        Assert.True(startup.AllServicesInitComplete);
        // Seven frames were stepped, but only five of them, at a sixtieth of a second each, count
        // as elapsed time.
        Assert.Equal(5 / 60f, DateTimeCalculations.SecondsElapsed, 4);
    }

    [Fact]
    public void APauseHoldsTheBlockScreenUntilItIsContinued()
    {
        config.PauseAfterStartGame = true;
        StartupSequence startup = Start();

        Stage.Step(10);
        Assert.True(startup.IsWaitingToContinue);
        Assert.Empty(heard);

        startup.Continue();
        Stage.Step();
        Assert.True(startup.Finished);
    }

    [Fact]
    public void ATaskThatFailsIsNotStartedAgainAndTheScreenIsStillUnblockedOnce()
    {
        int starts = 0;
        config.Links = true;
        // Only InitTask throws; other calls get false, so the service never claims to be complete
        // and the sequence must get past it by itself.
        StandIn.For<IService_Links>(
            (call, _) => call == nameof(IStartupTask.InitTask) ? throw new IOException($"Start {++starts}") : false
        );
        StartupSequence startup = Start();

        // The exception leaves through Step, so the frames go on in a second call. The two
        // statuses expected afterwards are one WillUnblockScreen and one DidUnblockScreen.
        Assert.ThrowsAny<Exception>(() => Stage.Step(3));
        Stage.Step(3);

        Assert.Equal((1, 2, true), (starts, heard.Count, startup.Finished));
    }

    /// <summary>
    /// A missing file and JSON that is not an object both count as a new player; an empty object
    /// counts as an existing save.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("{}", false)]
    [InlineData("[]", true)]
    public void OnlyANewPlayerIsSentTheNewUserProperties(string? saved, bool isNew)
    {
        if (saved is not null)
            Host.Files.Write(Path.Combine(Host.Files.DataFolder, "PlayerSave.json"), Encoding.UTF8.GetBytes(saved));
        int sent = 0;
        StandIn.For<IService_Analytics>((call, _) => call == nameof(IService_Analytics.LogAsNewUser) ? ++sent : null);
        var loadSave = new ServiceProvider_LoadSave { Config = new() };
        Start(loadSave);

        for (int frame = 0; !loadSave.IsLoaded(); frame++)
        {
            Assert.True(frame < 100, "The save file was never loaded.");
            Stage.Step();
        }

        Assert.Equal((isNew, isNew ? 1 : 0), (loadSave.IsNewPlayer(), sent));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdapterIsInitialisedOnceWhetherItOrItsTurnComesFirst(bool adapterFirst)
    {
        var service = new AdapterService { Config = new() };
        var adapter = new Adapter();

        if (adapterFirst)
            service.SetAdapter(adapter);
        service.InitTask();
        if (!adapterFirst)
            service.SetAdapter(adapter);
        // Initialize needs both the adapter and the turn, in either order, and readiness still
        // waits for AdapterDidInitialize.
        Assert.Equal((1, false), (adapter.Initializations, service.IsReady()));

        service.AdapterDidInitialize(adapter);
        Assert.True(service.IsReady());
        // Without an adapter the service is not ready, yet it counts as completed, so it need not
        // hold up start-up.
        service.SetAdapter(null);
        Assert.Equal((false, true), (service.IsReady(), service.InitCompleted()));
    }

    private StartupSequence Start(ServiceProvider_LoadSave? loadSave = null)
    {
        var startup = new StartupSequence { Config = config };
        SceneObject root = new SceneObject("Services").With(startup);
        // The Ads factory throws if called, and start-up is still expected to finish.
        var offered = new Dictionary<string, Func<ServiceBehaviour>>
        {
            ["StartGame"] = () =>
                new ServiceProvider_StartGame { Config = new() { Prefab = new("Game", () => new("Root")) } },
            ["Ads"] = () => throw new InvalidOperationException("Adverts are switched off."),
        };
        if (loadSave is not null)
            offered["LoadSave"] = () => loadSave;
        startup.AddServices(offered);
        root.Spawn();
        // Registering needs the start-game provider, so it follows AddServices and Spawn. No frame
        // has been stepped yet, so no status is missed.
        Service_StartGame.Required.RegisterListener(this);
        return startup;
    }

    private sealed class Adapter : IServiceAdapter
    {
        public int Initializations { get; private set; }

        public void Initialize() => Initializations++;
    }

    private sealed class AdapterService : ServiceWithAdapter<Adapter, Config_UI>
    {
        public override string ConfigNameSuffix() => "UI";

        public override void MyEnable() { }

        protected override void AdapterDidInitialize() { }
    }
}
