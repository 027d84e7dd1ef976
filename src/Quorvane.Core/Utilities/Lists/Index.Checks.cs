namespace Quorvane.Core;

public static partial class Index
{
    /// <summary>Reads an element. A bad index goes to the crash reporter, and gives the default.</summary>
    public static T? SafeIndex<T>(IReadOnlyList<T> list, int index, string description)
    {
        if (HasIndex(list, index))
            return list[index];
        Service_CrashReporting.Provider?.LogException(
            FormattableString.Invariant($"{description} - Index Out Of Range - {index} - Count - {list.Count}")
        );
        return default;
    }

    public static void LogErrorIfEmptyOrContainsNull<T>(EngineObject sender, IReadOnlyList<T> array, string name)
    {
        if (array.Count == 0)
            Logging.Log(sender, "Array Is Empty - " + name, Logging.LogType.Warning);
        else if (ContainsNull(array))
            Logging.Log(sender, "Array Contains Null - " + name, Logging.LogType.Error);
    }

    public static void Log<T>(IEnumerable<T> items, string name)
    {
        Logging.Log($"{name} - START");
        foreach (T item in items)
            Logging.Log($"{name} - {item}");
        Logging.Log($"{name} - FINISH");
    }
}
