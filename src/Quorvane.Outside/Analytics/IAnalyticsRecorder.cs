namespace Quorvane.Outside;

/// <summary>Takes events and user properties, once collection is switched on.</summary>
public interface IAnalyticsRecorder
{
    bool IsCollecting { get; set; }
    void LogEvent(string name);
    void SetUserProperty(string name, string value);
}
