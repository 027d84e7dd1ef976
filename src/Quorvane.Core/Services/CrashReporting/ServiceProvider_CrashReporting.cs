namespace Quorvane.Core;

/// <summary>Passes breadcrumbs, exceptions and keys to its adapter, and queues them until that is ready.</summary>
public sealed class ServiceProvider_CrashReporting
    : ServiceWithAdapter<ICrashReportingAdapter, Config_CrashReporting>,
        IService_CrashReporting
{
    private readonly BoundedQueue<QueueItem> queue = new();

    private enum QueueType
    {
        Message,
        Exception,
        KeyValue,
    }

    public override string ConfigNameSuffix() => "CrashReporting";

    public override void MyEnable() => Service_CrashReporting.Provider = this;

    /// <summary>Allocates nothing once the adapter is ready, unless the service is debugging.</summary>
    public void LogMessage(ReadOnlySpan<char> message)
    {
        if (!IsReady())
        {
            queue.Add(new(QueueType.Message, message.ToString()));
            return;
        }

        // Straight to the console: a line of the log would come back here as a message.
        if (IsDebugging())
            EngineConsole.Info($"Log Message - {message}");
        Adapter.LogMessage(message);
    }

    public void LogException(string message) => Log(new(QueueType.Exception, message));

    public void LogKeyValue(string key, string value) => Log(new(QueueType.KeyValue, key, value));

    protected override void AdapterDidInitialize()
    {
        foreach (QueueItem item in queue.TakeAll())
            Log(item);
    }

    protected override void OnDisable() => Service_CrashReporting.Provider = null;

    private void Log(QueueItem item)
    {
        if (!IsReady())
        {
            queue.Add(item);
            return;
        }

        // Straight to the console: a line of the log would come back here as a message.
        if (IsDebugging())
            EngineConsole.Info(item.Describe());
        switch (item.Type)
        {
            case QueueType.Message:
                Adapter.LogMessage(item.Key);
                break;
            case QueueType.Exception:
                Adapter.LogException(item.Key);
                break;
            case QueueType.KeyValue:
                Adapter.LogKeyValue(item.Key, item.Value);
                break;
        }
    }

    private readonly record struct QueueItem(QueueType Type, string Key, string Value = "")
    {
        public string Describe() =>
            Type == QueueType.KeyValue ? $"Log Key Value - {Key} - {Value}" : $"Log {Type} - {Key}";
    }
}
