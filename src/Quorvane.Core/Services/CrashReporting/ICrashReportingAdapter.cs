namespace Quorvane.Core;

/// <summary>The crash-reporting service's view of a reporter.</summary>
public interface ICrashReportingAdapter : IServiceAdapter
{
    void LogMessage(string message);
    void LogException(string message);
    void LogKeyValue(string key, string value);
}
