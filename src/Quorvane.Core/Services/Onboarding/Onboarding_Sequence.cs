namespace Quorvane.Core;

/// <summary>One tutorial. It arms its steps in order of priority, and the first that can start takes the hand.</summary>
public abstract class Onboarding_Sequence : CommonBehaviour
{
    public abstract bool IsComplete();

    /// <summary>Arms the step that leads to where the tutorial takes place.</summary>
    public abstract void StartSequence(IService_Onboarding provider);

    /// <summary>Arms the tutorial's other steps.</summary>
    public abstract void ContinueSequence(IService_Onboarding provider);
}
