/*
 * Plays automation scripts in a running game and checks how the runs end, what they report and
 * which tab they leave open. AddRun wraps steps in a ScriptedRun and spawns it, Start hands the
 * runs to a runner at a hundredfold speed, and Finish moves the game on until the runner has
 * stopped running. Two tests load a test scene instead, and one looks just at the frames made for
 * a fake finger. xUnit creates the class anew for each test, so no test sees the game of another.
 */
using Mirelune.Content;

namespace Mirelune.Tests;

public sealed class ScriptTests : IDisposable
{
    private readonly TestGame game = new();

    private Global_Properties Global => game.Content.Global;
    private Global_GameStates States => Global.GameStates;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AScriptThatCannotGoOnFailsItsRunAndNamesTheStep()
    {
        GameState slimes = States.Tab_Slimes;
        ButtonAction create = Global.ButtonActions.Create;
        (Automation_Step[] Script, string Failure)[] cases =
        [
            ([], "Index Out Of Range - 0 - 0"),
            (
                [
                    new Automation_Step_WaitForSeconds(0.5f),
                    new Automation_Step_GameState_ButtonAction(States.Tab_Gifts, create).SetName("Tap"),
                    Enter(States.Tab_Store),
                ],
                $"1 - Tap - GameState - [Tab_Gifts] - ButtonAction - [{create.AssetName}] - GameState Is Not Active"
            ),
            (
                [new Automation_Step_GameState_ButtonAction(slimes, Global.ButtonActions.RecordStop)],
                "No Active Buttons"
            ),
            (
                [new Automation_Step_GameState_SelectDefinition(slimes, Global.Viewers.Slimes_Play, 40)],
                "Viewer Num Out Of Range - 40 - Count - "
            ),
            (
                [new Automation_Step_GameState_SelectDefinition(slimes, Global.Viewers.Gifts, 0)],
                "Scroll View Viewer Is Null"
            ),
            (
                [new Automation_Step_GameState_SelectDefinition(slimes, Global.Viewers.Slimes_Play, "Nobody")],
                "Viewer Did Not Clear Definitions"
            ),
            (
                [new Automation_Step_WaitForGameState(States.Game_Play).SetOptional(), Enter(States.Tab_Store)],
                "[Game_Play] - Timed Out"
            ),
        ];

        foreach (var (script, failure) in cases)
        {
            ScriptedRun run = AddRun(script);
            Assert.Equal(Test_Runner.Status.Failed, Finish(Start(run)));
            // The expected text need only be a part of the one failure. Its leading number counts
            // steps from zero, so the tap that follows the wait reports 1.
            Assert.Contains(failure, Assert.Single(run.Failures));
            // Two of the scripts go on to the store, so still being on Slimes shows that nothing
            // ran after the failure. That includes the optional wait, whose time-out ends the run
            // all the same. The next case also relies on starting from this tab.
            Assert.True(slimes.IsActive());
        }
    }

    [Fact]
    public void WaitingForAStateIgnoresTheOthersOfItsGroup()
    {
        Test_Runner runner = Start(AddRun(new Automation_Step_WaitForGameState(States.Tab_Store)));
        // These frames let the runner reach its waiting step, so that Gifts is entered during the
        // wait and not before it.
        game.Stage.Step(5);
        States.Tab_Gifts.Enter();
        game.Run(2);
        Assert.Equal(Test_Runner.Status.Running, runner.CurrentStatus);

        States.Tab_Store.Enter();
        Assert.Equal(Test_Runner.Status.Success, Finish(runner));
    }

    [Fact]
    public void TheRunnerClosesWindowsFirstForgivesOptionalStepsAndStopsAtTheFirstFailedRun()
    {
        Global.Modals.Settings.Display_ModalWindow();
        game.Settle();
        // The window this step asks for is open when the runner is started. Its error, that the
        // window is not showing, therefore proves that the runner closed it first.
        Automation_Step optional = new Automation_Step_Modal_ButtonAction(
            Global.Modals.Settings,
            Global.ButtonActions.DismissAllModalsClose,
            Automation_Step.Type.DontWait
        ).SetOptional();
        // The first run survives its optional step's error and reaches Gifts. The second has no
        // steps and fails at index 0. The third would enter the store, so Gifts being active at
        // the end shows that it was not played.
        Test_Runner runner = Start(
            AddRun(optional, Enter(States.Tab_Gifts)),
            AddRun(),
            AddRun(Enter(States.Tab_Store))
        );
        Assert.Equal(100, Time.Scale);

        Assert.Equal(Test_Runner.Status.Failed, Finish(runner));
        Assert.Equal(["Modal Content Is Not Showing"], optional.Errors);
        Assert.True(States.Tab_Gifts.IsActive());
        Assert.Equal(1, Time.Scale);
        Assert.Equal(Test_Runner.Status.Failed, Finish(Start()));
    }

    [Fact]
    public void TheRunnersButtonsStartTheRunsAndShowTheResult()
    {
        Test_Runner runner = TestScene.Load(game.Content, only: "slimes");
        TapMiddle();
        Assert.Equal(10, Time.Scale);
        Assert.Equal(Test_Runner.Status.Success, Finish(runner));

        // With the runs over, the same tap clears the result instead of starting them again.
        TapMiddle();
        Assert.Equal(Test_Runner.Status.NotStarted, runner.CurrentStatus);

        void TapMiddle()
        {
            game.Stage.Step(2);
            game.Host.Window.Tap(new(game.Host.Window.Size.X / 2f, game.Host.Window.Size.Y / 2f));
            game.Stage.Step(3);
        }
    }

    [Fact]
    public void TheFingerSweepsTheRowsInTurnFromEitherSide()
    {
        var touch = new Fake_Touch();
        new SceneObject("Finger").With(touch).Spawn();
        touch.CreateFrames(1000, 2000);

        Assert.Equal(500, touch.Frames.Count);
        // The numbers fit ten rows of fifty frames. Along a row a step is 1000 / 49 = 20.4, so
        // -500 becomes -479.6, cut to -479; rows lie 2000 / 9 = 222.2 apart, so 1000 becomes
        // 777.8, cut to 777. The second point trails the first by 10: to its left while sweeping
        // right, to its right while sweeping left.
        Assert.Equal(
            ["-500,1000,-510,1000", "-479,1000,-489,1000", "500,777,510,777", "-500,-1000,-490,-1000"],
            [touch.Frames[0], touch.Frames[1], touch.Frames[50], touch.Frames[^1]]
        );
    }

    [Fact]
    public void TheChecksThatAreCalledByHandHold()
    {
        var run = (Test_Gifts)TestScene.Load(game.Content, only: "gifts").TestRuns[0];
        Definition_Gift gift = run.CreateGiftFromData(Test_Gifts.SlimeGift(), "Red", "Blue");
        // The gift must arrive before it is checked. Whatever the check finds wrong is looked for
        // in the run's failures, so the empty list is the verdict.
        game.Find<SlimeManager_Gifts>()!.Receive_Fake_Gift(gift);
        run.CheckIfGiftReceivedOk(canBeOpened: true);
        Assert.Empty(run.Failures);

        var index = new Test_Index();
        new SceneObject("Index").With(index).Spawn();
        Assert.True(index.TestGetDuplicatesOneOfEach() && index.TestGetOneOfEach() && index.TestSubtractAny());
        Assert.True(index.TestGetRandomlyDistributedIndexes_Count(100, 37, repeat: 20));
    }

    private static Automation_Step_GameState_Enter Enter(GameState state) => new(state);

    private static Test_Runner Start(params Test_Run[] runs)
    {
        var runner = new Test_Runner { TestRuns = runs, HideGUI = true };
        new SceneObject("Runner").With(runner).Spawn();
        runner.RunTests(TimeScaleAmount.FastX100);
        return runner;
    }

    private Test_Runner.Status Finish(Test_Runner runner)
    {
        // The condition is also met by a runner that was not started, so RunTests has to come
        // first.
        game.RunUntil(() => runner.CurrentStatus != Test_Runner.Status.Running, "the runs to end", seconds: 90);
        return runner.CurrentStatus;
    }

    private ScriptedRun AddRun(params Automation_Step[] script)
    {
        var run = new ScriptedRun(script)
        {
            Global = Global,
            Config = game.Content.Player.Unlockables,
            FakeTouch = new(),
        };
        new SceneObject("Run").With(run).Spawn();
        return run;
    }

    private sealed class ScriptedRun(Automation_Step[] script) : Test_Run_Slime
    {
        /// <summary>
        /// The steps are added inside the callback given to Play, not when the run is built. An
        /// empty script adds none, which gives the failure at index 0.
        /// </summary>
        protected override void RunTest() => Play(() => Sequencer.Steps.AddRange(script));
    }
}
