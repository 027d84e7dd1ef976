/*
 * Forwards breadcrumbs, keys and exceptions to the crash reporter, while the base class handles
 * registration and the ready report.
 */
namespace Mirelune;

/// <summary>Passes breadcrumbs, keys and exceptions to the crash reporter.</summary>
public sealed class Backend_Crash_Adapter : Backend_Adapter<ICrashReportingAdapter>, ICrashReportingAdapter
{
    protected override IServiceWithAdapter<ICrashReportingAdapter>? Service => Service_CrashReporting.Provider;

    private static ICrashReporter Reporter => OutsideServices.Current.Crashes;

    public void LogMessage(ReadOnlySpan<char> message) => Reporter.Log(message);

    /// <summary>
    /// The text is wrapped in an exception that is not thrown here, so it carries a message but no
    /// stack trace, and it is recorded as non-fatal.
    /// </summary>
    public void LogException(string message) =>
        Reporter.RecordException(new InvalidOperationException(message), isFatal: false);

    public void LogKeyValue(string key, string value) => Reporter.SetKey(key, value);
}
