namespace Quorvane.Engine;

/// <summary>The small services of the operating system.</summary>
public interface ISystem
{
    string Clipboard { get; set; }

    int MemoryMegabytes { get; }

    /// <summary>Opens a web address in the user's browser; false when that failed.</summary>
    bool OpenInBrowser(Uri address);

    void WriteLine(ConsoleLevel level, string message);
}
