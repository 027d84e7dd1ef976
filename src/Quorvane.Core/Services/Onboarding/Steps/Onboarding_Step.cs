namespace Quorvane.Core;

/// <summary>One thing that a tutorial asks of the player. It knows whether it can run now, and when it is done.</summary>
public abstract class Onboarding_Step
{
    public int StepId { get; } = Stage.Local<Ids>().StepIdCurrent++;

    /// <summary>The state in which the step was last armed.</summary>
    public GameState? GameState { get; private set; }

    /// <summary>Done, until the step is armed in another state.</summary>
    public bool IsComplete { get; set; }

    public bool Debug { get; set; }

    protected static bool IsModalDisplayed => Service_Modal.Provider?.Active_ModalContent() is not null;

    public abstract string Description();

    public abstract bool CanStartStep();

    public abstract void StartStep(IService_Onboarding provider);

    public abstract void StopStep();

    /// <summary>Called after each frame's updates, while the step is active and can start.</summary>
    public abstract void UpdateStep(IService_Onboarding provider, Hand_Pointer hand);

    public virtual void LogStatus() { }

    /// <summary>Arms the step: it starts if it can, is not done, and no other step is active.</summary>
    public void ResetAndStartStep()
    {
        IService_Onboarding provider = Service_Onboarding.Required;
        GameState? state = provider.Config.GameStateGroup.CurrentGameState();
        if (state is null || state != GameState)
            (GameState, IsComplete) = (state, false);

        bool stateOk = state?.IsActive() != false;
        if (Debug)
            LogConditions(stateOk, provider.ActiveStep());
        if (!stateOk || provider.ActiveStep() is not null || !CanStartStep() || IsComplete)
            return;
        StartStep(provider);
        provider.DidStartStep(this);
    }

    public void StepCompleted()
    {
        DebugLog("Step Completed");
        IsComplete = true;
        StopStep();
        Service_Onboarding.Provider?.DidStopStep(this);
    }

    public void DebugLog(string message)
    {
        if (Debug)
            Logging.Log($"{GetType().Name} - {message}");
    }

    private void LogConditions(bool stateOk, Onboarding_Step? active)
    {
        DebugLog($"Game State Ok {stateOk}");
        DebugLog($"Active Step Is Null {active is null}");
        if (active is not null)
            DebugLog($"Active Step {active.Description()}");
        DebugLog($"Can Start Step {CanStartStep()}");
        DebugLog($"Is Not Complete {!IsComplete}");
    }

    private sealed class Ids
    {
        public int StepIdCurrent { get; set; }
    }
}
