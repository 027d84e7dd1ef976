namespace Quorvane.Core;

/// <summary>Collects what a crash report should tell.</summary>
public interface IService_CrashReporting : IStartupTask, IServiceWithAdapter<ICrashReportingAdapter>
{
    void LogMessage(string message);

    void LogException(string message);

    void LogKeyValue(string key, string value);
}
