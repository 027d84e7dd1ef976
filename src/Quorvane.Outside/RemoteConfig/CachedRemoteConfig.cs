using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvane.Outside;

/// <summary>
/// A JSON object from a source, cached in the data folder. A fetch that fails in any way leaves the last good values
/// in force; without a source there are no values, and nothing is asked of anybody.
/// </summary>
public sealed class CachedRemoteConfig : IRemoteConfigClient
{
    public const string FileName = "RemoteConfig.json";

    /// <summary>
    /// Room for whatever a fetch may bring, since the cache keeps all of it: written as compactly as JSON allows, no
    /// part of the source takes more than twice its length there. A configuration that would not fit is not used. A
    /// larger cache is not read, and the configuration is fetched again.
    /// </summary>
    public const int MostCacheBytes = 2 * RemoteConfigSource.MaxBytes + 1024;

    private static readonly JsonSerializerOptions CacheForm = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly IFileSystem files;
    private readonly IClock clock;
    private readonly RemoteConfigSource? source;
    private readonly string path;
    private Snapshot? active;
    private Task<Fetched>? fetch;

    public CachedRemoteConfig(IFileSystem files, IClock clock, RemoteConfigSource? source)
    {
        this.files = files;
        this.clock = clock;
        this.source = source;
        path = Path.Combine(files.DataFolder, FileName);
        if (source is not null && ReadCache() is { Values: not null } cached && cached.Source == source.Fingerprint)
            active = cached;
    }

    public Task Fetch(TimeSpan cacheExpiration)
    {
        if (source is null || IsYoungerThan(cacheExpiration))
            return Task.CompletedTask;
        if (fetch is not { IsCompleted: false })
            fetch = Download(source, clock.Now);
        return fetch;
    }

    public bool Activate()
    {
        if (fetch is not { IsCompletedSuccessfully: true })
            return false;
        (active, byte[] cache) = fetch.Result;
        fetch = null;
        files.TryReplace(path, cache);
        return true;
    }

    public string? ValueOf(string key) => active?.Values.GetValueOrDefault(key);

    private static async Task<Fetched> Download(RemoteConfigSource source, DateTime now)
    {
        byte[] bytes = await source.Read().ConfigureAwait(false);

        // Unlike parsing the bytes, parsing a stream skips the byte order mark that some editors write.
        using JsonDocument document = JsonDocument.Parse(new MemoryStream(bytes));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("The configuration is not a JSON object.");

        Dictionary<string, string> values = [];
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            if (entry.Value.ValueKind != JsonValueKind.Null)
                values[entry.Name] = entry.Value.ToString();
        var snapshot = new Snapshot(source.Fingerprint, now.Ticks, values);

        // Values that the next start could not read back would be lost to it, offline.
        byte[] cache = JsonSerializer.SerializeToUtf8Bytes(snapshot, CacheForm);
        return cache.Length <= MostCacheBytes
            ? new(snapshot, cache)
            : throw new InvalidDataException("The configuration is too large to be kept.");
    }

    // A date in the future means that the clock was set back, and the age is unknown.
    private bool IsYoungerThan(TimeSpan age) =>
        active is not null && active.Ticks <= clock.Now.Ticks && active.Ticks > clock.Now.Ticks - age.Ticks;

    private Snapshot? ReadCache()
    {
        try
        {
            return files.TryRead(path, MostCacheBytes) is { } bytes
                ? JsonSerializer.Deserialize<Snapshot>(bytes)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Snapshot(string Source, long Ticks, Dictionary<string, string> Values);

    private sealed record Fetched(Snapshot Snapshot, byte[] Cache);
}
