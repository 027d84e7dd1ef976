using System.Text;

namespace Quorvane.Core;

/// <summary>
/// The listeners of one notifier. A pass calls them from the newest to the oldest; one that joins during a pass is
/// not called by it, and one that leaves is skipped at once and removed when the pass ends.
/// </summary>
public sealed class ListenerGroup<T>(EngineObject owner)
    where T : class
{
    private readonly List<T> listeners = [];
    private readonly List<T> toRemove = [];
    private readonly List<EngineObject> objects = [];
    private bool isIterating;

    /// <summary>Turns on the trace lines.</summary>
    public bool Debug { get; set; }

    /// <summary>The listeners that are engine objects, for display.</summary>
    public IReadOnlyList<EngineObject> Objects => objects;

    /// <summary>The owners of the running passes of this listener type, innermost last.</summary>
    private static List<string> ResponseStack => Stage.Local<RunningPasses>().Owners;

    public bool IsIterating() => isIterating;

    public void Add(T listener)
    {
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
            if (listener is EngineObject engineObject)
                objects.Add(engineObject);
        }
        toRemove.Remove(listener);
    }

    public void Remove(T listener)
    {
        if (!isIterating)
            RemoveNow(listener);
        else if (listeners.Contains(listener) && !toRemove.Contains(listener))
            toRemove.Add(listener);
    }

    public void RemoveNow(T listener)
    {
        listeners.Remove(listener);
        if (listener is EngineObject engineObject)
            objects.Remove(engineObject);
    }

    /// <summary>Runs one pass. A listener that throws ends it, and leaves the group fit for the next.</summary>
    public void Iterate(IListenerGroupResponse<T> response)
    {
        List<string> stack = ResponseStack;
        int position = stack.Count;
        stack.Add(owner.Name);
        try
        {
            if (isIterating)
                LogIterateError("Already Iterating!");
            isIterating = true;
            if (listeners.Count > 0)
                CallListeners(response);
        }
        finally
        {
            isIterating = false;
            stack.RemoveAt(position);
            foreach (T listener in toRemove)
                RemoveNow(listener);
            toRemove.Clear();
        }
    }

    /// <summary>Sorts <see cref="Objects"/> by name; the calling order stays.</summary>
    public void SortListeners() => objects.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));

    public void LogListeners()
    {
        LogMessage("Log Listeners");
        for (int i = listeners.Count - 1; i >= 0; i--)
            LogMessage($"Log Listener - {i}", listeners[i]);
    }

    public void LogIfIterating() => Logging.Log($"Is Iterating {isIterating}");

    private void CallListeners(IListenerGroupResponse<T> response)
    {
        LogMessage("Start Iterate");
        for (int i = listeners.Count - 1; i >= 0; i--)
        {
            // After a nested pass removals are immediate, so the list may have shrunk under this one.
            if (i >= listeners.Count)
            {
                LogMessage(
                    $"Iterate Out Of Bounds! - Count Is - {listeners.Count} - Index Is - {i}",
                    null,
                    Logging.LogType.Error
                );
                continue;
            }

            T listener = listeners[i];
            if (toRemove.Contains(listener))
                continue;
            if (Debug)
                LogMessage($"Iterate - {i}", listener);
            response.ListenerGroupResponse(listener);
        }
        LogMessage("Stop Iterate");
    }

    private void LogMessage(string message, T? listener = null, Logging.LogType type = Logging.LogType.Normal)
    {
        if (Debug)
            Logging.Log(LogMessageString(message, listener), type);
    }

    private void LogIterateError(string message)
    {
        string line = LogMessageString(message, null);
        Logging.Log(line, Logging.LogType.Error);
        Service_Analytics.Provider?.LogEvent(line);
        Service_CrashReporting.Provider?.LogException(line);
    }

    private string LogMessageString(string message, T? listener)
    {
        List<string> stack = ResponseStack;
        var line = new StringBuilder($"{stack.Count} - ");
        if (stack.Count > 0)
            line.Append($"[{stack[^1]}] - ");
        line.Append($"Listeners Count - {listeners.Count} - {message}");
        if (!isIterating)
            line.Append($" - [{owner.Name}]");
        if (listener is not null)
            line.Append($" - Listener - {(listener as EngineObject)?.Name}");
        return line.ToString();
    }

    private sealed class RunningPasses
    {
        public List<string> Owners { get; } = [];
    }
}
