using Mirelune.Content;

namespace Mirelune.Tests;

public sealed class AutoplayTests
{
    private static readonly Dictionary<string, Action<GameContent>> Breakages = new()
    {
        ["wrong payout"] = game =>
            WhenRaised(game.Global.GameEvents.Order_Ship, () => game.Global.Variables.Int_Coins.Value++),
        ["missing button"] = game => game.Global.Modals.Gift.Type.Actions = [],
        ["dead button"] = game => game.Global.ButtonActions.Delete_Slime_AllStart.GenericAction = new GameEvent(),
        ["crash"] = game =>
            WhenRaised(game.Global.GameEvents.Recording.Save, () => throw new InvalidOperationException("Boom")),
        ["wrong record"] = game => game.Global.Defaults.Slime.Data.Color3 = "Green",
        ["renamed save entry"] = game => game.Global.Slimer.Name = "Career",
    };

    [Theory]
    [InlineData("1", "11")]
    [InlineData("10", "12")]
    [InlineData("100", "13")]
    public void EveryRunPassesHeadless(string speed, string seed) =>
        AssertAllPassed(GameProcess.Run("autoplay", "--headless", "--speed", speed, "--seed", seed));

    [Fact]
    public void EveryRunPassesInARealWindow()
    {
        Assert.SkipWhen(
            OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null,
            "There is no display; scripts/test provides one."
        );
        AssertAllPassed(GameProcess.RunOnDisplay("autoplay", "--speed", "100", "--seed", "1", "--size", "144x292"));
    }

    [Theory]
    [InlineData("wrong payout", "shop", "Failed - Int - Coins Data - Expect - ")]
    [InlineData("missing button", "gifts", "Cancel] - No Active Buttons")]
    [InlineData("dead button", "slimes", "Step 2 - Wait For Modal", "Timed Out")]
    [InlineData("crash", "videos", "Step 8 - Wait For Modal", "Boom")]
    [InlineData("wrong record", "create", "Failed - Json - Slime Before Reload - Actual - ")]
    [InlineData("renamed save entry", "load", "Failed - Int - Coins Data - Expect - 75")]
    public void ABrokenGameFailsAndSaysWhere(string breakage, string run, params string[] words)
    {
        var output = new StringWriter();
        var autoplay = new Autoplay
        {
            Seed = 1,
            Speed = 100,
            Only = run,
            Output = output,
            Prepare = Breakages[breakage],
        };

        Assert.Equal(1, autoplay.Headless());
        Assert.Contains($"FAILED   {run}", output.ToString());
        Assert.All(words, word => Assert.True(output.ToString().Contains(word), output.ToString()));
    }

    [Fact]
    public void OnlyAnEmptyTemporaryFolderIsScratch()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        Assert.True(ScratchGame.IsScratch(folder));
        Assert.True(ScratchGame.IsScratch(Path.Combine(folder, "new")));
        Assert.False(ScratchGame.IsScratch(Path.Combine(Path.GetPathRoot(folder)!, "games", "mirelune")));

        File.WriteAllText(Path.Combine(folder, "PlayerSave.json"), "{}");
        Assert.False(ScratchGame.IsScratch(folder));
        Directory.Delete(folder, recursive: true);
    }

    private static void AssertAllPassed(GameProcess process)
    {
        Assert.True(process.ExitCode == 0, process.Output + process.Errors);
        Assert.All(TestScene.RunNames, run => Assert.Contains($"passed   {run}", process.Output));
    }

    private static void WhenRaised(GameEvent gameEvent, Action response) =>
        gameEvent.RegisterListener(new Listener(response));

    private sealed class Listener(Action response) : IGameEventListener
    {
        public void GameEventResponse(GameEvent gameEvent) => response();
    }
}
