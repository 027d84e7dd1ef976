/*
 * Brings consent up to date before the service goes on. Initialize resets the consent if the
 * configuration says so and then requests an update, and OnUpdated takes the manager's answer or
 * the time-out from OnUpdate, whichever comes first. An error leads straight to Finish, while a
 * success goes through the form and its callback. The service gets the same ready report either
 * way, and errors are only logged, when debugging is on.
 */
namespace Mirelune;

/// <summary>Brings the player's consent up to date, shows the form if one is due, and finishes whatever happens.</summary>
public sealed class Consent_Adapter : ServiceAdapter, IAdapter_Consent
{
    public const float UpdateTimeoutInSeconds = 10;

    /// <summary>
    /// True from Initialize until the first answer. It runs the timer and also decides whether an
    /// answer still counts.
    /// </summary>
    private bool isUpdating;
    private float secondsWaited;

    private static IConsentManager Manager => OutsideServices.Current.Consent;

    public override bool IsDebugging() => Debug || Service_Consent.Provider?.IsDebugging() == true;

    public override void RegisterAdapter() => Service_Consent.Provider?.SetAdapter(this);

    public void ResetConsent() => Manager.Reset();

    public void Initialize()
    {
        Config_Consent config = Service_Consent.Required.Config;
        if (config.ResetOnStart)
            ResetConsent();
        DebugLog($"Consent Status Before {Manager.Status}");
        (isUpdating, secondsWaited) = (true, 0);
        // The flag and the timer are set before this call, because OnUpdated would ignore an
        // answer that came during it if isUpdating were still false.
        Manager.Update(new(Service_Ads.Provider?.TestDevices() ?? [], config.ForceEEU), OnUpdated);
    }

    // Only the update is timed: the form takes as long as the player likes.
    protected override void OnUpdate()
    {
        if (isUpdating && (secondsWaited += Time.UnscaledDelta) >= UpdateTimeoutInSeconds)
            OnUpdated("The update timed out.");
    }

    protected override void OnDisable() => Service_Consent.Provider?.SetAdapter(null);

    private void OnUpdated(string? error)
    {
        // The first answer wins. If the time-out strikes at 10 seconds and the manager answers at
        // 12, the late answer is dropped, so no form appears and Finish does not run a second
        // time.
        if (!isUpdating)
            return;
        isUpdating = false;
        if (error is not null)
        {
            DebugError($"Consent Status Error {error}");
            Finish();
            return;
        }
        DebugLog("Consent Form Loaded");
        Logging.Log(this, $"Consent Privacy Requirements Status {Manager.PrivacyOptions}");
        Manager.ShowFormIfRequired(OnFormDone);
    }

    private void OnFormDone(string? error)
    {
        DebugLog($"Consent Privacy Requirements Status {Manager.PrivacyOptions}");
        DebugLog($"Consent Status After {Manager.Status}");
        // A form error does not hold up the start: Finish runs with or without one.
        if (error is not null)
            DebugError($"Consent Status Form Error {error}");
        Finish();
    }

    private void Finish()
    {
        DebugLog("Finished");
        Service_Consent.Provider?.AdapterDidInitialize(this);
    }

    private void DebugError(string message)
    {
        if (IsDebugging())
            Logging.Log(this, message, Logging.LogType.Error);
    }
}
