namespace Quorvane.Core;

/// <summary>Collects what a crash report should tell.</summary>
public interface IService_CrashReporting : IStartupTask, IServiceWithAdapter<ICrashReportingAdapter>
{
    /// <summary>A breadcrumb, which is copied: the characters are only lent for the call.</summary>
    void LogMessage(ReadOnlySpan<char> message);

    void LogException(string message);

    void LogKeyValue(string key, string value);
}
