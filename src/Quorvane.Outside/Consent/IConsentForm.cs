namespace Quorvane.Outside;

/// <summary>The form that asks whether usage may be recorded on this computer.</summary>
public interface IConsentForm
{
    void Ask(Action<bool> answered);
}
