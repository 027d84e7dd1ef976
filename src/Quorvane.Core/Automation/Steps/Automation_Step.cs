using static Quorvane.Core.Logging;

namespace Quorvane.Core;

/// <summary>
/// One thing that a script does as a player would. It waits for the screen to come to rest before it acts and again
/// before it reports, and gathers what went wrong as texts.
/// </summary>
public abstract class Automation_Step : IListener_UIAnimations, IServiceListener_DateTime
{
    /// <summary>A minute of play, whatever the speed of game time. A step that takes longer has failed.</summary>
    public const int FrameLimit = 60 * 60;

    private const int SettlingFrames = 3;

    private readonly List<string> errors = [];
    private IAutomationStepListener? listener;
    private Deadline? deadline;
    private int index;
    private bool started;
    private bool isOptional;
    private bool didFinish;

    /// <summary>Whether a step waits for its window, or is skipped without it.</summary>
    public enum Type
    {
        Wait,
        DontWait,
    }

    public string Name { get; private set; } = "";

    public IReadOnlyList<string> Errors => errors;

    /// <summary>What it waited for never came, which fails the script even if the step is optional.</summary>
    public bool DidTimeOut { get; private set; }

    protected virtual int FramesAllowed => FrameLimit;

    private bool IsRunning => deadline is not null;

    public Automation_Step SetName(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Lets the script go on after this step's errors.</summary>
    public Automation_Step SetOptional()
    {
        isOptional = true;
        return this;
    }

    public bool IsRequired() => !isOptional;

    public bool IsDebugging() => listener?.IsDebugging() == true;

    public virtual string Description() => Name == "" ? $"{index} - " : $"{index} - {Name} - ";

    public void DebugLog(string message, LogType type = LogType.Normal)
    {
        if (IsDebugging())
            LogLine(message, type);
    }

    public void StartStep(IAutomationStepListener listener, int index)
    {
        errors.Clear();
        (this.listener, this.index) = (listener, index);
        started = didFinish = DidTimeOut = false;
        LogLine("Start Step", LogType.Normal);
        Service_DateTime.Required.WaitForFrames(deadline = new(this), FramesAllowed);
        Service_UI.Required.WaitForUIAnimations(this);
    }

    public void UIAnimationsDidFinish()
    {
        if (!IsRunning)
            return;
        if (started)
        {
            Continue_ToWaitFrames();
            return;
        }
        started = true;
        Continue_ToStart();
    }

    public void DidWaitForFrames()
    {
        if (!IsRunning)
            return;
        if (didFinish)
        {
            didFinish = false;
            Service_UI.Required.WaitForUIAnimations(this);
            return;
        }
        DebugLog("Did Wait For 3 Frames", LogType.Success);
        WillFinishStep();
        Continue_ToFinish(skipped: false);
    }

    /// <summary>Whether the step cannot be done now; one that says so adds an error that says why.</summary>
    protected abstract bool ShouldSkip();

    protected abstract void StartNow();

    protected virtual void WillFinishStep() { }

    /// <summary>Leaves whatever the step has joined in order to hear that its action is complete.</summary>
    protected virtual void StopListening() { }

    /// <summary>The step's action is complete.</summary>
    protected void DidFinishStep()
    {
        StopListening();
        didFinish = true;
        Service_DateTime.Required.WaitForFrames(this, 1);
    }

    /// <summary>Records an error if the condition holds, and answers whether it does.</summary>
    protected bool ErrorIf(bool condition, string error)
    {
        if (condition)
            errors.Add(error);
        return condition;
    }

    private void Continue_ToStart()
    {
        if (ShouldSkip())
        {
            DebugLog("Should Skip", LogType.Success);
            Continue_ToFinish(skipped: true);
            return;
        }
        DebugLog("Start Now", LogType.Success);
        StartNow();
    }

    private void Continue_ToWaitFrames()
    {
        DebugLog("Start Wait For 3 Frames", LogType.Success);
        Service_DateTime.Required.WaitForFrames(this, SettlingFrames);
    }

    private void Continue_ToFinish(bool skipped)
    {
        deadline = null;
        DebugLog("Continue To - Finish", LogType.Success);
        if (skipped && errors.Count == 0)
            Log("Errors Count Should Not Be Zero!", LogType.Error);

        bool isForgiven = isOptional && !DidTimeOut;
        for (int i = 0; i < errors.Count; i++)
        {
            if (isForgiven)
                DebugLog($"{i} - {errors[i]}");
            else
                LogLine(errors[i], LogType.Error);
        }

        if (errors.Count > 0 && !isForgiven)
            LogLine("Failed Step!", LogType.Error);
        else
            LogLine(skipped ? "Skipped Step" : "Finished Step", LogType.Normal);
        listener?.DidFinishStep(this, success: errors.Count == 0);
    }

    private void TimeOut()
    {
        DidTimeOut = true;
        StopListening();
        errors.Add($"Timed Out After {FramesAllowed} Frames");
        if (Service_Modal.Provider?.Active_ModalContent() is { } window)
            errors.Add($"Modal Showing - [{window.Name}]");
        Continue_ToFinish(skipped: false);
    }

    private void LogLine(string message, LogType type) => Log($"{Description()} - {message}", type);

    /// <summary>The end of the time allowed to one start of a step.</summary>
    private sealed class Deadline(Automation_Step step) : IServiceListener_DateTime
    {
        public void DidWaitForFrames()
        {
            if (step.deadline == this)
                step.TimeOut();
        }
    }
}
