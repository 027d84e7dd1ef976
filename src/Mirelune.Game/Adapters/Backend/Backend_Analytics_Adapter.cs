/*
 * Hands events and user properties to the analytics recorder, and switches collecting on when the
 * shared start has succeeded. Attribution events are recorded in the same way as ordinary ones and
 * differ only in their debug line.
 */
namespace Mirelune;

/// <summary>Passes events and user properties to the analytics recorder.</summary>
public sealed class Backend_Analytics_Adapter : Backend_Adapter<IAnalyticsAdapter>, IAnalyticsAdapter
{
    protected override IServiceWithAdapter<IAnalyticsAdapter>? Service => Service_Analytics.Provider;

    private static IAnalyticsRecorder Recorder => OutsideServices.Current.Analytics;

    public override void DidInitialize()
    {
        // Switched on before the base class reports ready, so that events logged in answer to that
        // report find the recorder collecting.
        Recorder.IsCollecting = true;
        base.DidInitialize();
    }

    public void LogEvent(string name)
    {
        DebugLog($"Log Event - {name}");
        Recorder.LogEvent(name);
    }

    public void LogAttributionEvent(string name)
    {
        DebugLog($"Log Attribution Event - {name}");
        Recorder.LogEvent(name);
    }

    public void LogUserProperty(string name, string value)
    {
        DebugLog($"Set User Property Name - {name} - Value - {value}");
        Recorder.SetUserProperty(name, value);
    }
}
