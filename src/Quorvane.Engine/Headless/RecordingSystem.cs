namespace Quorvane.Engine;

/// <summary>An operating system that only remembers what it was asked.</summary>
public sealed class RecordingSystem : ISystem
{
    public string Clipboard { get; set; } = "";
    public int MemoryMegabytes { get; set; } = 4096;
    public List<Uri> OpenedAddresses { get; } = [];
    public List<(ConsoleLevel Level, string Message)> Console { get; } = [];

    /// <summary>Also writes the console's lines to the process's own, for tools.</summary>
    public bool EchoesConsole { get; set; }

    public string? Paste(int most) => Clipboard.Length <= most ? Clipboard : null;

    public void Copy(string text) => Clipboard = text;

    public bool OpenInBrowser(Uri address)
    {
        OpenedAddresses.Add(address);
        return true;
    }

    public void WriteLine(ConsoleLevel level, string message)
    {
        Console.Add((level, message));
        if (EchoesConsole)
            (level == ConsoleLevel.Info ? System.Console.Out : System.Console.Error).WriteLine(message);
    }
}
