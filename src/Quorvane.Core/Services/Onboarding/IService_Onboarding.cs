namespace Quorvane.Core;

/// <summary>Runs one tutorial step at a time. Which one comes next is up to its listeners.</summary>
public interface IService_Onboarding : IEvent<IServiceListener_Onboarding>
{
    Config_Onboarding Config { get; }

    Onboarding_Step? ActiveStep();

    /// <summary>A step has started, and becomes the active one.</summary>
    void DidStartStep(Onboarding_Step step);

    /// <summary>A step has stopped or completed. Any but the active one is ignored.</summary>
    void DidStopStep(Onboarding_Step? step);
}
