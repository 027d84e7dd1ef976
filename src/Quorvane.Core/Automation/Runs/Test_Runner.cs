/*
 * Plays TestRuns in list order and stops at the first failure. RunTests sets the speed and waits
 * one frame, then DidWaitForFrames has open windows dismissed before the first run starts. Each
 * run reports to DidFinishTest, which starts the next one or calls End. CurrentStatus guards this
 * chain: a result that arrives while it is not Running is dropped.
 */
using static Quorvane.Core.Logging;

namespace Quorvane.Core;

/// <summary>Starts runs one after another, up to the first that fails. Runs reset the game, so no player's scene has one.</summary>
public sealed partial class Test_Runner
    : SceneComponent,
        ITestRunListener,
        IServiceListener_Modal,
        IServiceListener_DateTime
{
    private int testNum;

    public event Action? RunsStarted;

    /// <summary>A run has ended; the next has yet to start.</summary>
    public event Action<Test_Run, Test_Run.Result>? RunFinished;

    public enum Status
    {
        NotStarted,
        Running,
        Success,
        Failed,
    }

    public IReadOnlyList<Test_Run> TestRuns { get; set; } = [];

    public Status CurrentStatus { get; private set; }

    /// <summary>
    /// Null until a first run starts; afterwards it keeps the last run started, even when that has
    /// ended.
    /// </summary>
    public Test_Run? CurrentTest { get; private set; }

    public static void ResetTimeScale() => Service_DateTime.Required.SetTimeScale(TimeScaleAmount.Normal);

    public void RunTests(TimeScaleAmount speed)
    {
        RunsStarted?.Invoke();
        Service_DateTime.Required.SetTimeScale(speed);
        (testNum, CurrentStatus) = (0, Status.Running);
        Service_DateTime.Required.WaitForFrames(this, 1);
    }

    public void DidWaitForFrames()
    {
        IService_Modal modals = Service_Modal.Required;
        if (modals.Active_ModalContent() is null)
        {
            RunTestsNow();
            return;
        }
        // Registers before dismissing, so that a dismissal reported during the call is heard.
        modals.RegisterListener(this);
        modals.Dismiss_AllModals();
    }

    public void ModalServiceResponse(Modal_Window window, IServiceListener_Modal.EventType type)
    {
        if (type != IServiceListener_Modal.EventType.DidDismiss)
            return;
        // Leaves at the first dismissal; another one would otherwise start the run a second time.
        Service_Modal.Required.UnregisterListener(this);
        RunTestsNow();
    }

    public void DidFinishTest(Test_Run run, Test_Run.Result result)
    {
        Log($"Did Finish Test - Status - {CurrentStatus} - Sequence - {run.Name} - Result - {result}");
        if (CurrentStatus != Status.Running)
            return;

        // Raised before the status or CurrentTest changes, so handlers still see Running and the
        // run that has just ended.
        RunFinished?.Invoke(run, result);
        if (result == Test_Run.Result.Failed)
        {
            Log("Test Run - Did Finish Test -  Failed - " + run.Name, LogType.Error);
            End(Status.Failed);
            return;
        }

        Log("Test Run - Did Finish Test - Passed - " + run.Name, LogType.Success);
        // With 3 runs, testNum goes from 0 to 1 and 2; at 3 nothing is left and all have passed.
        if (++testNum < TestRuns.Count)
        {
            Log("Test Run - Start Test - " + TestRuns[testNum].Name, LogType.Success);
            RunTestsNow();
            return;
        }
        End(Status.Success);
        Log("Test Run - Did Pass All Tests", LogType.Success);
    }

    protected override void OnEnable() => CurrentStatus = Status.NotStarted;

    private void RunTestsNow()
    {
        // An empty list counts as a failure, and RunFinished is not raised for it.
        if (TestRuns.Count == 0)
        {
            End(Status.Failed);
            return;
        }
        CurrentTest = TestRuns[testNum];
        CurrentTest.RunTest(this);
    }

    /// <summary>
    /// Both outcomes come through here, so game time returns to normal speed after a failure too.
    /// </summary>
    private void End(Status status)
    {
        CurrentStatus = status;
        ResetTimeScale();
    }
}
