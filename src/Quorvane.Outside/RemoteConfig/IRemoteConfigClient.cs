namespace Quorvane.Outside;

/// <summary>Fetches named values. They come into force only when activated.</summary>
public interface IRemoteConfigClient
{
    /// <summary>Asks again unless the values in force are younger than the given age. A failure faults the task.</summary>
    Task Fetch(TimeSpan cacheExpiration);

    /// <summary>Puts what was last fetched into force; false when there was nothing new.</summary>
    bool Activate();

    /// <summary>The remote value in force as text, or none.</summary>
    string? ValueOf(string key);
}
