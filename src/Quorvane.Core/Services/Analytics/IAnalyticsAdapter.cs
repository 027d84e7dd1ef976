namespace Quorvane.Core;

/// <summary>The analytics service's view of a recorder. Names arrive sanitised.</summary>
public interface IAnalyticsAdapter : IServiceAdapter
{
    void LogEvent(string name);
    void LogAttributionEvent(string name);
    void LogUserProperty(string name, string value);
}
