namespace Quorvane.Outside;

/// <summary>Asks for the player's consent and keeps the answer. Callbacks come on the main thread, with any error.</summary>
public interface IConsentManager
{
    ConsentStatus Status { get; }
    PrivacyOptionsStatus PrivacyOptions { get; }

    /// <summary>True only after the player said yes.</summary>
    bool AllowsRecording { get; }
    void Reset();
    void Update(ConsentRequest request, Action<string?> completed);
    void ShowFormIfRequired(Action<string?> completed);
}
