namespace Quorvane.Outside;

/// <summary>Collects breadcrumbs and keys, and attaches them to each report.</summary>
public interface ICrashReporter
{
    /// <summary>Keeps a copy of a breadcrumb: the characters are only lent for the call.</summary>
    void Log(ReadOnlySpan<char> breadcrumb);

    /// <summary>A later value replaces an earlier one.</summary>
    void SetKey(string key, string value);
    void RecordException(Exception exception, bool isFatal);
}
