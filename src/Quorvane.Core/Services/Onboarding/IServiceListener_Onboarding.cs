namespace Quorvane.Core;

/// <summary>Is asked to start a step whenever the screen has settled.</summary>
public interface IServiceListener_Onboarding
{
    void ContinueToNextStep(IService_Onboarding provider);
}
