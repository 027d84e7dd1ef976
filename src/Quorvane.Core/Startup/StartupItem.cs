/*
 * Takes one start-up task from its start to the point where the sequence may move on. The
 * sequence's walk calls ContinueAndGetStatus in each frame for the items it reaches; the first
 * call starts the task, and later ones poll it and weigh its answer against the frames to wait.
 * The status tells how far the walk has come, while isComplete keeps what the task last answered,
 * so an item can be passed while its task is still running.
 */
namespace Quorvane.Core;

/// <summary>One task in the start-up sequence. An item without a task counts as complete.</summary>
public sealed class StartupItem(string name, StartupItem_Setup setup, IStartupTask? startupTask)
{
    private StartupItem_Status status;
    private StartupSequence? startupSequence;
    private int startFrame;
    private bool isComplete;

    public string Name => name;
    public StartupItem_Setup Setup => setup;

    public IStartupTask? StartupTask() => startupTask;

    public StartupItem_Status GetStatus() => status;

    public bool StartupTaskIsComplete() => isComplete;

    /// <summary>
    /// Stores the answer, so that StartupTaskIsComplete can be asked later without polling the task
    /// again.
    /// </summary>
    public bool UpdateIfStartupTaskIsComplete() => isComplete = startupTask?.InitCompleted() ?? true;

    public StartupItem_Status ContinueAndGetStatus(StartupSequence sequence)
    {
        startupSequence = sequence;
        if (startupTask is null)
        {
            Logging.Log("Task Is Missing! " + Name);
            status = StartupItem_Status.Complete;
        }
        else if (status == StartupItem_Status.NotStarted)
        {
            DebugLog("Task Is Starting");
            // Marked first, so that a task which fails is not started again in every frame.
            (status, startFrame) = (StartupItem_Status.Started, Time.FrameCount);
            startupTask.InitTask();
        }

        UpdateIfStartupTaskIsComplete();
        // Also reached in the call that starts the task, so an item with no frames to wait passes
        // at once if its task is already done.
        if (status == StartupItem_Status.Started && MayPass())
        {
            DebugLog(isComplete ? "Task Did Complete" : "Task Not Complete, But Continuing Anyway");
            status = Setup.WaitToContinue ? StartupItem_Status.WaitToContinue : StartupItem_Status.Complete;
        }
        return status;
    }

    public void Continue()
    {
        if (status == StartupItem_Status.WaitToContinue)
            status = StartupItem_Status.Complete;
    }

    public void DebugLog(string message)
    {
        if (startupSequence?.IsDebugging() != true)
            return;
        string duration = startupTask?.InitCompleted() == true ? $" In {Time.FrameCount - startFrame} Frames" : "";
        Logging.Log($"Startup Task At Frame - {Time.FrameCount} - {Name} - {message}{duration}");
    }

    private bool MayPass()
    {
        // With WaitFrames 2 and a start in frame 10, this turns true in frame 12.
        bool hasWaited = Time.FrameCount - startFrame >= Setup.WaitFrames;
        return Setup.ContinueMode == StartupItem_ContinueMode.WaitMaxFrames
            ? isComplete || hasWaited
            : isComplete && hasWaited;
    }
}
