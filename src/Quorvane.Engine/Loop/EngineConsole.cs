namespace Quorvane.Engine;

/// <summary>Messages for whoever started the program from a terminal.</summary>
public static class EngineConsole
{
    public static void Info(string message) => Application.System.WriteLine(ConsoleLevel.Info, message);

    public static void Warning(string message) => Application.System.WriteLine(ConsoleLevel.Warning, message);

    public static void Error(string message) => Application.System.WriteLine(ConsoleLevel.Error, message);
}
