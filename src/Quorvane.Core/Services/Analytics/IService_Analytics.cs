/*
 * Defines the analytics service together with the static rules for its names. Sanitized_String
 * does the work, and the other helpers apply it with the limit for events or for user properties,
 * so a name is checked by the same steps that produce it.
 */
namespace Quorvane.Core;

/// <summary>Records how the game is used.</summary>
public interface IService_Analytics : IStartupTask, IServiceWithAdapter<IAnalyticsAdapter>
{
    const int MaxEventNameLength = 40;
    const int MaxUserPropertyNameLength = 24;

    enum PropertyType
    {
        Event,
        AttributionEvent,
        UserProperty,
    }

    void LogAttributionEvent(string eventName);
    void LogEvent(string eventName);
    void LogUserProperty(string propertyName, string value);

    /// <summary>Sends the application's own properties and those of every source.</summary>
    void LogUserProperties();
    void LogAsNewUser();

    /// <summary>The name in lower case with underscores, cut to the limit with a complaint on the console.</summary>
    static string Sanitized_String(string name, int maxLength)
    {
        // The " - " goes first, or it would become "_-_". "Ads - Did Show - Banner" becomes
        // "ads_did_show_banner", 19 characters, and the limit applies to this result. Long names
        // that differ only past the limit end up the same.
        string result = name.Replace(" - ", " ").Replace(' ', '_').ToLowerInvariant();
        if (result.Length <= maxLength)
            return result;

        EngineConsole.Error($"Must Be Less Than {maxLength} Characters - {result.Length} - {result}");
        result = result[..maxLength];
        EngineConsole.Error($"Name Was Shortened {result}");
        return result;
    }

    static string Sanitized_EventName(string name) => Sanitized_String(name, MaxEventNameLength);

    static string Sanitized_UserPropertyName(string name) => Sanitized_String(name, MaxUserPropertyNameLength);

    static void CheckIf_EventName_IsOk(string name, bool logName) => Check(name, MaxEventNameLength, logName);

    static void CheckIf_UserPropertyName_IsOk(string name, bool logName) =>
        Check(name, MaxUserPropertyNameLength, logName);

    private static void Check(string name, int maxLength, bool logName)
    {
        // Called even when logName is false, because the call itself reports a name that is too
        // long.
        string sanitized = Sanitized_String(name, maxLength);
        if (logName)
            Logging.Log(sanitized, Logging.LogType.Normal);
    }
}
