/*
 * Forwards analytics calls to an adapter. Every log method ends in LogProperty, which sends a
 * property at once when the adapter is ready and queues it otherwise; AdapterDidInitialize later
 * replays the queue in order. MyEnable starts from empty collections, so anything queued before it
 * is dropped, then registers the provider and gathers the configured sources. A source that is
 * also a GameEvent makes LogUserProperties run when it is raised, which logs the app's details and
 * the sources' properties again.
 */
using System.Globalization;
using static Quorvane.Core.IService_Analytics;

namespace Quorvane.Core;

/// <summary>Passes events and user properties to its adapter, and queues them until that is ready.</summary>
public sealed class ServiceProvider_Analytics
    : ServiceWithAdapter<IAnalyticsAdapter, Config_Analytics>,
        IService_Analytics,
        IGameEventListener
{
    private const int MaxUserProperties = 25;
    private const int MemoryStepInMegabytes = 250;
    private static readonly DateTime CountingStart = new(2020, 1, 1);

    /// <summary>
    /// Keyed by sanitized name, so logging a property again replaces its value and adds nothing to
    /// the count held against MaxUserProperties.
    /// </summary>
    private readonly Dictionary<string, string> userPropertiesTracked = [];
    private readonly BoundedQueue<Analytics_Property> queue = new();
    private readonly List<IAnalytics_Source> sources = [];
    private EventsGroup<IGameEventListener>? gameEvents;

    public override string ConfigNameSuffix() => "Analytics";

    public override void MyEnable()
    {
        Service_Analytics.Provider = this;
        userPropertiesTracked.Clear();
        queue.TakeAll();
        sources.Clear();
        gameEvents = new(this);
        foreach (DataAsset? entry in Config.AnalyticsSources)
        {
            // A null entry fails this test too, so an empty slot is reported and skipped instead
            // of ending the loop.
            if (entry is not IAnalytics_Source source)
            {
                EngineConsole.Error($"Not an analytics source {entry}");
                continue;
            }
            foreach (Analytics_Property property in source.Properties())
                CheckIf_UserPropertyName_IsOk(property.Name, logName: false);
            if (source is GameEvent gameEvent)
                gameEvents.AddEvent(gameEvent);
            sources.Add(source);
        }
        gameEvents.RegisterAllEvents();
    }

    public void GameEventResponse(GameEvent gameEvent) => LogUserProperties();

    public void LogAttributionEvent(string eventName) => LogProperty(new(PropertyType.AttributionEvent, eventName, ""));

    public void LogEvent(string eventName) => LogProperty(new(PropertyType.Event, eventName, ""));

    public void LogUserProperty(string propertyName, string value)
    {
        string name = Sanitized_UserPropertyName(propertyName);
        userPropertiesTracked[name] = value;
        // This only reports: a 26th distinct name raises the error and is still passed on to
        // LogProperty.
        if (userPropertiesTracked.Count > MaxUserProperties)
            EngineConsole.Error(
                $"Only {MaxUserProperties} user properties are allowed (Currently have {userPropertiesTracked.Count})"
            );
        LogProperty(new(PropertyType.UserProperty, name, value));
    }

    public void LogUserProperties()
    {
        // Rounds up to whole steps of 250, so that similar devices share one value: 3900 gives
        // 4149 / 250 = 16 steps, or 4000 MB, and exactly 4000 stays 4000.
        int memorySteps = (Application.System.MemoryMegabytes + MemoryStepInMegabytes - 1) / MemoryStepInMegabytes;
        LogUserProperty("App Product Name", Application.ProductName);
        LogUserProperty("App Installer Name", Application.InstallerName);
        LogUserProperty("App Identifier", Application.Identifier);
        LogUserProperty("App Version", Application.Version);
        LogUserProperty("System Memory Ram", $"{memorySteps * MemoryStepInMegabytes} MB");
        // Asks the sources afresh, so a value that has changed since the last call is sent as it
        // now stands.
        foreach (IAnalytics_Source source in sources)
        foreach (Analytics_Property property in source.Properties())
            LogProperty(property);
    }

    public void LogAsNewUser()
    {
        // The invariant culture keeps the number's text independent of the device's language
        // settings.
        int days = DateTimeCalculations.CalendarDaysSince(DateTimeCalculations.Now, CountingStart);
        LogUserProperty("New User Days Since 2020", days.ToString(CultureInfo.InvariantCulture));
        LogUserProperty("New User App Version", Application.Version);
    }

    protected override void AdapterDidInitialize()
    {
        if (queue.Count > 0)
            DebugLog($"Log Queue If Needed - Count - {queue.Count}");
        // TakeAll empties the queue before the loop starts, so a property that LogProperty has to
        // queue again is kept and does not disturb the loop.
        foreach (Analytics_Property property in queue.TakeAll())
            LogProperty(property);
    }

    protected override void OnDisable()
    {
        Service_Analytics.Provider = null;
        // Still null when MyEnable has not run.
        gameEvents?.UnregisterAllEvents();
    }

    private void LogProperty(Analytics_Property property)
    {
        if (IsDebugging())
            DebugLog(
                $"{(IsReady() ? "Log Property" : "Add Log Property To Queue")} - {property.Type} - {property.Name}"
            );
        if (!IsReady())
        {
            // Kept as it came: the event name is sanitized when the replay passes through here
            // again. A full queue gives up its oldest entry.
            queue.Add(property);
            return;
        }

        string name = Sanitized_EventName(property.Name);
        switch (property.Type)
        {
            case PropertyType.Event:
                Adapter.LogEvent(name);
                break;
            case PropertyType.AttributionEvent:
                Adapter.LogAttributionEvent(name);
                break;
            case PropertyType.UserProperty:
                Adapter.LogUserProperty(name, property.Value);
                break;
        }
    }
}
