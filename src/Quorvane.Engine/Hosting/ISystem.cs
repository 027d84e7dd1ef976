namespace Quorvane.Engine;

/// <summary>The small services of the operating system.</summary>
public interface ISystem
{
    /// <summary>
    /// The clipboard's text when it is at most <paramref name="most"/> characters long; otherwise none, and no copy of it
    /// is kept.
    /// </summary>
    string? Paste(int most);

    void Copy(string text);

    int MemoryMegabytes { get; }

    /// <summary>Opens a web address in the user's browser; false when that failed.</summary>
    bool OpenInBrowser(Uri address);

    void WriteLine(ConsoleLevel level, string message);
}
