namespace Quorvane.Core;

/// <summary>The crash-reporting service's view of a reporter.</summary>
public interface ICrashReportingAdapter : IServiceAdapter
{
    /// <summary>A breadcrumb, which is to be copied: the characters are only lent for the call.</summary>
    void LogMessage(ReadOnlySpan<char> message);
    void LogException(string message);
    void LogKeyValue(string key, string value);
}
