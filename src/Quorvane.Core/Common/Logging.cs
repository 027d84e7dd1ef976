using System.Globalization;

namespace Quorvane.Core;

/// <summary>The one log. Its lines are the crash reporter's breadcrumbs, and in development go to the console too.</summary>
public static class Logging
{
    private const int InitialLineLength = 256;

    // Per thread, so that a line logged on a loading thread cannot mix with one of the game's thread.
    [ThreadStatic]
    private static char[]? lineBuffer;

    [ThreadStatic]
    private static bool lineIsInUse;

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

    /// <summary>
    /// Writes a line, which is formatted into a reused buffer: a line allocates nothing unless it is shown on the
    /// console, heard as an error, or longer than any line before it.
    /// </summary>
    public static void Log(EngineObject? sender, string? message, LogType type = LogType.Normal)
    {
        string? name = sender is { IsDestroyed: false } ? sender.Name : null;
        string separator = name is not null && message is not null ? " - " : "";
        int seconds = Maths.FloorToInt(DateTimeCalculations.SecondsElapsed);
        LogState state = Stage.Local<LogState>();
        int number = state.LogNum++;

        // A line written while another is being passed on, as a listener of the crash reporter might, gets a buffer
        // of its own rather than overwriting the one that is still being read.
        bool isNested = lineIsInUse;
        char[] buffer = isNested ? new char[InitialLineLength] : lineBuffer ??= new char[InitialLineLength];
        int length;
        while (!TryWriteLine(buffer, number, Time.FrameCount, seconds, name, separator, message, out length))
        {
            buffer = new char[buffer.Length * 2];
            if (!isNested)
                lineBuffer = buffer;
        }

        lineIsInUse = true;
        try
        {
            ReadOnlySpan<char> line = buffer.AsSpan(0, length);
            Service_CrashReporting.Provider?.LogMessage(line);
            string? shown = null;
            if (Application.IsDevelopment)
                Application.System.WriteLine(LevelOf(type), shown = line.ToString());
            if (type == LogType.Error && state.ErrorLogged is { } heard)
                heard(shown ?? line.ToString());
        }
        finally
        {
            lineIsInUse = isNested;
        }
    }

    /// <summary>Writes "number - framef - secondss - name - message", or returns false if it does not fit.</summary>
    /// <remarks>
    /// Numbers are formatted one by one rather than through an interpolated string, whose generic formatting boxes
    /// each of them until the runtime has optimised it, so that the first lines allocate nothing either.
    /// </remarks>
    private static bool TryWriteLine(
        Span<char> buffer,
        int number,
        int frame,
        int seconds,
        string? name,
        string separator,
        string? message,
        out int length
    )
    {
        var line = new LineWriter(buffer);
        bool fits =
            line.TryAppend(number)
            && line.TryAppend(" - ")
            && line.TryAppend(frame)
            && line.TryAppend("f - ")
            && line.TryAppend(seconds)
            && line.TryAppend("s - ")
            && line.TryAppend(name)
            && line.TryAppend(separator)
            && line.TryAppend(message);
        length = line.Length;
        return fits;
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

    /// <summary>Appends to a span for as long as there is room.</summary>
    private ref struct LineWriter(Span<char> buffer)
    {
        private readonly Span<char> buffer = buffer;

        public int Length { get; private set; }

        public bool TryAppend(int value)
        {
            bool fits = value.TryFormat(buffer[Length..], out int written, provider: CultureInfo.InvariantCulture);
            Length += written;
            return fits;
        }

        public bool TryAppend(string? text)
        {
            if (!(text ?? "").AsSpan().TryCopyTo(buffer[Length..]))
                return false;
            Length += text?.Length ?? 0;
            return true;
        }
    }

    private sealed class LogState
    {
        public int LogNum { get; set; }
        public Action<string>? ErrorLogged { get; set; }
    }
}
