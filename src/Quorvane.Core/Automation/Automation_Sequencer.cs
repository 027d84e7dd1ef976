/*
 * Runs the steps in order and tells the listener how each one and the whole script went.
 * StartSequence resets the state and starts the first step; the step answers through
 * DidFinishStep. Success leads through a waiting tween to FinishFinally, while failure goes there
 * at once. FinishFinally either ends the script or moves the index on and starts the next step.
 * The index, listener and tween are shared by these calls, so one sequencer runs one script at a
 * time.
 */
namespace Quorvane.Core;

/// <summary>Runs a script step by step. It always reports an end: after the last step, or at the first that fails.</summary>
public sealed class Automation_Sequencer : IAutomationStepListener, ITweenListener
{
    private IAutomationSequencer_Listener? listener;
    private Tween? tween;
    private float delay;
    private int index;

    public enum SequenceResult
    {
        Completed,
        Failed,
    }

    public enum TestResult
    {
        Completed,
        Failed,
    }

    public List<Automation_Step> Steps { get; } = [];

    /// <summary>Stops the script after a step, so that the screen can be looked at.</summary>
    public bool PauseAfterEachStep { get; set; }

    /// <summary>Where and why the latest script failed; none while it has not.</summary>
    public string? Failure { get; private set; }

    /// <summary>
    /// An index past the end gives null instead of throwing, which StartNextStep reports as a
    /// failure. An empty script ends this way with "Index Out Of Range - 0 - 0".
    /// </summary>
    public Automation_Step? CurrentStep => Steps.ElementAtOrDefault(index);

    /// <param name="delay">The seconds of pause after each step that succeeds.</param>
    public void StartSequence(IAutomationSequencer_Listener listener, float delay)
    {
        (this.listener, this.delay, index, Failure) = (listener, delay, 0, null);
        StartNextStep();
    }

    public void StartNextStep()
    {
        if (CurrentStep is { } step)
        {
            step.StartStep(this, index);
            return;
        }
        Failure = $"Index Out Of Range - {index} - {Steps.Count}";
        Logging.Log(Failure);
        listener?.DidFinishSequence(SequenceResult.Failed);
    }

    public void DidFinishStep(Automation_Step step, bool success)
    {
        if (!success)
        {
            DebugLog("Dont Tween Just Finish");
            FinishFinally(success: false);
            return;
        }
        tween = Service_Tween.Required.GetTween();
        DebugLog("Start Tween " + tween.Name);
        tween.SetupAs_WaitForSeconds(delay);
        tween.Play(this);
    }

    /// <summary>
    /// Only completion counts; other tween events are ignored. The parameter hides the field, hence
    /// "this.tween".
    /// </summary>
    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        if (eventType != ITweenListener.EventType.DidComplete)
            return;
        DebugLog("Tween Did Complete " + this.tween?.Name);
        // The tween is released before going on, because the next step may finish at once and put
        // a new one in the field.
        Service_Tween.Provider?.ReleaseTween(ref this.tween);
        FinishFinally(success: true);
    }

    public void FinishFinally(bool success)
    {
        Automation_Step step = Steps[index];
        // An optional step that fails without timing out does not count as failed: it is reported
        // as Completed and the script goes on. A timeout fails even an optional step.
        bool failed = !success && (step.IsRequired() || step.DidTimeOut);
        bool ends = failed || index == Steps.Count - 1;
        if (failed)
            Failure = $"{step.Description()} - {string.Join(" - ", step.Errors)}";
        if (ends)
            Logging.Log("Sequence Ended - " + (listener as EngineObject)?.Name, Logging.LogType.Warning);

        // The step is reported before the sequence and before the index moves, so CurrentStep is
        // still this step while the listener hears of it.
        listener?.DidFinishStep(step, failed ? TestResult.Failed : TestResult.Completed);
        if (ends)
        {
            listener?.DidFinishSequence(failed ? SequenceResult.Failed : SequenceResult.Completed);
            return;
        }

        // The index moves even when pausing, so a later call to StartNextStep resumes with the
        // following step.
        index++;
        if (PauseAfterEachStep)
            Logging.Log("Test Paused", Logging.LogType.Warning);
        else
            StartNextStep();
    }

    public bool IsDebugging() => listener?.IsDebugging() == true;

    public void DebugLog(string message)
    {
        if (IsDebugging())
            Logging.Log(message);
    }
}
