using System.Globalization;

namespace Quorvane.Core;

/// <summary>The one log. Its lines are the crash reporter's breadcrumbs, and in development go to the console too.</summary>
public static class Logging
{
    public enum LogType
    {
        Normal,
        Success,
        Warning,
        Error,
    }

    /// <summary>Hears the running game's error lines, which outside development never reach the console.</summary>
    public static event Action<string>? ErrorLogged
    {
        add => Stage.Local<LogState>().ErrorLogged += value;
        remove => Stage.Local<LogState>().ErrorLogged -= value;
    }

    public static void Log(string? message, LogType type = LogType.Normal) => Log(null, message, type);

    public static void Log(EngineObject? sender, string? message, LogType type = LogType.Normal)
    {
        string? name = sender is { IsDestroyed: false } ? sender.Name : null;
        string separator = name is not null && message is not null ? " - " : "";
        int seconds = Maths.FloorToInt(DateTimeCalculations.SecondsElapsed);
        string line = string.Create(
            CultureInfo.InvariantCulture,
            $"{Stage.Local<LogState>().LogNum++} - {Time.FrameCount}f - {seconds}s - {name}{separator}{message}"
        );

        Service_CrashReporting.Provider?.LogMessage(line);
        if (Application.IsDevelopment)
            Application.System.WriteLine(LevelOf(type), line);
        if (type == LogType.Error)
            Stage.Local<LogState>().ErrorLogged?.Invoke(line);
    }

    /// <summary>The names from the root down to a transform, joined by "/".</summary>
    public static string GetPath(Transform transform) =>
        transform.Parent is { } parent ? $"{GetPath(parent)}/{transform.Name}" : transform.Name;

    public static void LogIfNull(SceneComponent? component, string name)
    {
        if (component is null or { IsDestroyed: true })
            Log("Component Not Found " + name);
    }

    private static ConsoleLevel LevelOf(LogType type) =>
        type switch
        {
            LogType.Warning => ConsoleLevel.Warning,
            LogType.Error => ConsoleLevel.Error,
            _ => ConsoleLevel.Info,
        };

    /// <summary>The colour of each level, as RRGGBBAA.</summary>
    public static class Colors
    {
        public static string Error { get; } = new Color(1, 0.2f, 0.2f).ToHex();
        public static string Normal { get; } = new Color(0, 1, 1).ToHex();
        public static string Success { get; } = new Color(0.16f, 0.8f, 0.4267f).ToHex();
        public static string Warning { get; } = new Color(1, 0.75f, 0).ToHex();

        public static string HTMLColorForLogType(LogType type) =>
            type switch
            {
                LogType.Normal => Normal,
                LogType.Success => Success,
                LogType.Warning => Warning,
                LogType.Error => Error,
                _ => throw new ArgumentOutOfRangeException(nameof(type)),
            };
    }

    private sealed class LogState
    {
        public int LogNum { get; set; }
        public Action<string>? ErrorLogged { get; set; }
    }
}
