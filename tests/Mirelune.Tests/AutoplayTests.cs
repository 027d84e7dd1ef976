/*
 * Tests the autoplay tool in two ways. Healthy runs start the real executable through GameProcess,
 * and must exit with 0 and print a passed line for each name in TestScene.RunNames. Broken runs
 * stay inside the test process: an Autoplay object takes one entry of Breakages as its Prepare,
 * plays a single run, and must return 1 and print where it failed. The nested listeners and the
 * repeating component let a breakage act later, on an event, after a load or on an update. A
 * separate test checks which folders ScratchGame accepts.
 */
using Mirelune.Content;

namespace Mirelune.Tests;

public sealed class AutoplayTests
{
    /// <summary>
    /// Keyed by the first argument of the rows of ABrokenGameFailsAndSaysWhere, so renaming a key
    /// means renaming it there too, or the lookup throws. Some entries change the game at once;
    /// others only register something that strikes during the run.
    /// </summary>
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
        ["wrong material"] = game =>
            (
                (Definition_Slime_Material)
                    game.Global.Viewers.Slime_Type.Definition_Named("Clear", firstIfNotFound: false)!
            )
                .Material_ColorChanging
                .Name = "Plain",
        ["record spoilt by loading"] = game =>
            Service_LoadSave.Required.RegisterListener(
                new AfterLoad(() =>
                    ((Definition_Slime)game.Global.Viewers.Slimes_Play.Definitions().Last()).Data.Color2 = "Green"
                )
            ),
        ["wrong shape"] = game =>
            EveryFrame(() =>
            {
                // Asked on each update, since the step need not be active yet when the breakage is
                // applied.
                if (game.Global.Steps.Add_Glue_School.IsActive())
                    game.Global.Shapes.Flat.Enter();
            }),
        ["no random slime"] = game => game.Global.ButtonActions.AddRandomSlime.GenericAction = new GameEvent(),
        ["uncounted order"] = game =>
            EveryFrame(() =>
            {
                // Looked up afresh on each update, so a count that rose since the last one goes
                // back to 0.
                DateTime today = DateTimeCalculations.Now;
                // Does nothing while the calendar has no entry for today.
                game.Global.CalendarLegacy.Data.FindDay(today.Year, today.Month, today.Day)?.NumCompleted = 0;
            }),
        ["doubled frame"] = game =>
        {
            // Captured by the action below, so that one frame is added in all and not one per
            // update.
            bool doubled = false;
            EveryFrame(() =>
            {
                if (doubled || game.Global.Viewers.Videos.FirstDefinition() is not Definition_Video video)
                    return;
                // Repeats the last frame: a video of 5 frames gets a sixth, equal to the fifth.
                video.Frames.Add(video.Frames[^1]);
                doubled = true;
            });
        },
    };

    /// <summary>
    /// Speed and seed change together, so a row that fails alone may owe it to either.
    /// </summary>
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
        // RunOnDisplay does not set the dummy video driver that Run sets, and without --headless
        // the game opens its window.
        AssertAllPassed(GameProcess.RunOnDisplay("autoplay", "--speed", "100", "--seed", "1", "--size", "144x292"));
    }

    /// <summary>
    /// A row holds the breakage, the run to play and one or more texts. All of the texts must
    /// appear, in any order.
    /// </summary>
    [Theory]
    [InlineData("wrong payout", "shop", "Failed - Int - Coins Data - Expect - ")]
    [InlineData("missing button", "gifts", "Cancel] - No Active Buttons")]
    [InlineData("dead button", "slimes", "Step 2 - Wait For Modal", "Timed Out")]
    [InlineData("crash", "videos", "Step 8 - Wait For Modal", "Boom")]
    [InlineData("wrong record", "create", "Failed - Json - Slime Before Reload - Actual - ")]
    [InlineData("renamed save entry", "load", "Failed - Int - Coins Data - Expect - 75")]
    [InlineData("wrong material", "create", "Failed - Bool - Is Color Changing Material Plain")]
    [InlineData("record spoilt by loading", "create", "Failed - Json - Slime After Reload - Actual - ")]
    [InlineData("wrong shape", "shape", "Failed - String - Mixer - Bowl Shape", "Failed - Bool - Mixer - Bowl")]
    [InlineData("no random slime", "slimes", "Failed - Int - Slimes - Expect - 3")]
    [InlineData("uncounted order", "shop", "Failed - Int - Orders Calendar Count - Actual - 0")]
    [InlineData("doubled frame", "videos", "Failed - Int - Videos Frames After Recording")]
    public void ABrokenGameFailsAndSaysWhere(string breakage, string run, params string[] words)
    {
        var output = new StringWriter();
        // Played in this process because a breakage is a delegate, which no command line could
        // carry.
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
        // The whole output is the failure message, so a missing text can be compared with what was
        // printed.
        Assert.All(words, word => Assert.True(output.ToString().Contains(word), output.ToString()));
    }

    [Fact]
    public void OnlyAnEmptyTemporaryFolderIsScratch()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        Assert.True(ScratchGame.IsScratch(folder));
        // This subfolder is never created: a path that does not exist yet counts as well.
        Assert.True(ScratchGame.IsScratch(Path.Combine(folder, "new")));
        Assert.False(ScratchGame.IsScratch(Path.Combine(Path.GetPathRoot(folder)!, "games", "mirelune")));

        // The folder passed while it was empty, so this one file is what turns the answer.
        File.WriteAllText(Path.Combine(folder, "PlayerSave.json"), "{}");
        Assert.False(ScratchGame.IsScratch(folder));
        Directory.Delete(folder, recursive: true);
    }

    private static void AssertAllPassed(GameProcess process)
    {
        Assert.True(process.ExitCode == 0, process.Output + process.Errors);
        // The exit code alone would not show that each run was played.
        Assert.All(TestScene.RunNames, run => Assert.Contains($"passed   {run}", process.Output));
    }

    private static void WhenRaised(GameEvent gameEvent, Action response) =>
        gameEvent.RegisterListener(new Listener(response));

    private static void EveryFrame(Action action) => new SceneObject("Saboteur").With(new Repeater(action)).Spawn();

    private sealed class Repeater(Action action) : SceneComponent
    {
        protected override void OnUpdate() => action();
    }

    private sealed class AfterLoad(Action response) : ILoadSaveListener
    {
        public void LoadSaveResponse(ILoadSaveListener.EventType type)
        {
            // Other load and save events are ignored, so the response changes the record only once
            // it is loaded.
            if (type == ILoadSaveListener.EventType.DidLoad)
                response();
        }
    }

    private sealed class Listener(Action response) : IGameEventListener
    {
        public void GameEventResponse(GameEvent gameEvent) => response();
    }
}
