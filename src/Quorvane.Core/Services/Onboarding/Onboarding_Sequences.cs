namespace Quorvane.Core;

/// <summary>The tutorials, in order of priority. Going on with any of them comes before starting another.</summary>
public class Onboarding_Sequences : CommonBehaviour, IServiceListener_Onboarding
{
    public List<Onboarding_Sequence> Sequences { get; init; } = [];

    public bool IsComplete() => Sequences.TrueForAll(static sequence => sequence.IsComplete());

    public virtual void ContinueToNextStep(IService_Onboarding provider)
    {
        foreach (Onboarding_Sequence sequence in Sequences)
            if (!sequence.IsComplete())
                sequence.ContinueSequence(provider);
        foreach (Onboarding_Sequence sequence in Sequences)
            if (!sequence.IsComplete())
                sequence.StartSequence(provider);
    }
}
