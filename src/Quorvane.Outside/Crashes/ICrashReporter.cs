namespace Quorvane.Outside;

/// <summary>Collects breadcrumbs and keys, and attaches them to each report.</summary>
public interface ICrashReporter
{
    void Log(string breadcrumb);

    /// <summary>A later value replaces an earlier one.</summary>
    void SetKey(string key, string value);
    void RecordException(Exception exception, bool isFatal);
}
