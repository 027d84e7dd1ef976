namespace Quorvane.Core;

/// <summary>Walks a list of steps, past those that its delegate refuses. The game states tell it where it stands.</summary>
public sealed class Sequence_Manager(ISequence_Manager_Delegate sequenceDelegate)
{
    private Sequence_Step_List? sequence;
    private IReadOnlyList<Sequence_Step> steps = [];

    public bool Debug { get; set; }

    /// <summary>The list that was started last.</summary>
    public Sequence_Step_List? Sequence() => sequence;

    public IReadOnlyList<Sequence_Step> SequenceSteps() => steps;

    public void Start(Sequence_Step_List list)
    {
        sequence = list;
        steps = list.AllSteps();
        if (steps.Count > 0)
            Next(steps[0]);
    }

    /// <summary>Moves on from the current step, unless the screens are moving.</summary>
    public void Next()
    {
        if (steps.Count == 0 || Service_Navigation.Provider?.IsAnimating() == true)
            return;

        Sequence_Step? current = CurrentStep();
        DebugLog("Current Step Is ", current);
        Next(StepAfterStep(current));
    }

    /// <summary>Enters this step, or the first after it that the delegate accepts.</summary>
    public void Next(Sequence_Step? step)
    {
        // Following first occurrences could go round for ever in a list that holds a refused step twice.
        for (int offered = 0; step is not null && offered <= steps.Count; offered++)
        {
            NotifyWillExitCurrentStep();
            if (sequenceDelegate.Next_CanEnterStep(step))
            {
                sequenceDelegate.Next_EnterStep(step);
                return;
            }
            step = StepAfterStep(step);
        }
    }

    public Sequence_Step? CurrentStep()
    {
        for (int i = 0; i < steps.Count; i++)
            if (steps[i].IsActive())
                return steps[i];
        return null;
    }

    /// <summary>What follows the first occurrence of a step.</summary>
    public Sequence_Step? StepAfterStep(Sequence_Step? step)
    {
        if (step is null)
        {
            DebugLog("Current Step Is Null, So Next Step Is Null");
            return null;
        }

        Sequence_Step? next = steps.SkipWhile(other => other != step).ElementAtOrDefault(1);
        DebugLog(next is null ? "No Next Step Found" : "Next Step Is ", next);
        return next;
    }

    public void NotifyWillExitCurrentStep()
    {
        if (CurrentStep() is { } current)
            sequenceDelegate.Next_WillExitStep(current);
    }

    private void DebugLog(string message, Sequence_Step? step = null)
    {
        if (Debug)
            EngineConsole.Info(message + step?.Name);
    }
}
