using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>
/// Hears, while a save file is read, of everything in it that the game could not keep: an entry or a field that it
/// does not know, one of the wrong kind, or one that was cut short. Records tell it through
/// <see cref="SavedJson.Dropped"/>, and the fields that nobody asked for are found when the reading ends.
/// </summary>
internal sealed class LoadReport : IDisposable
{
    /// <summary>Enough to tell what went wrong in the log.</summary>
    private const int MaxNamed = 8;

    [ThreadStatic]
    private static LoadReport? current;

    private readonly Dictionary<JsonObject, HashSet<string>> asked = new(ReferenceEqualityComparer.Instance);
    private readonly List<(JsonObject Entry, string Name)> entries = [];
    private readonly List<string> named = [];

    private LoadReport() { }

    /// <summary>How many things were dropped.</summary>
    public int Count { get; private set; }

    /// <summary>The first few that were dropped.</summary>
    public IReadOnlyList<string> Named => named;

    /// <summary>Starts hearing, on this thread, until disposed.</summary>
    public static LoadReport Begin() => current = new();

    /// <summary>An object of the file that a saveable or a record is given whole: each of its fields must be asked for.</summary>
    public static void Entry(JsonObject entry, string name) => current?.entries.Add((entry, name));

    public static void Asked(JsonObject json, string key)
    {
        if (current is not { } report)
            return;
        if (!report.asked.TryGetValue(json, out HashSet<string>? keys))
            report.asked[json] = keys = [];
        keys.Add(key);
    }

    public static void Drop(string what)
    {
        if (current is not { } report)
            return;
        if (report.Count++ < MaxNamed)
            report.named.Add(what);
    }

    /// <summary>Counts the fields of the entries that nobody asked for, and stops hearing.</summary>
    public void Finish()
    {
        foreach ((JsonObject entry, string name) in entries)
            Walk(entry, [name]);
        Dispose();
    }

    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    private void Walk(JsonObject json, List<string> path)
    {
        HashSet<string>? keys = asked.GetValueOrDefault(json);
        foreach ((string key, JsonNode? value) in json)
        {
            path.Add(key);
            if (keys?.Contains(key) != true)
                Drop(string.Join('/', path));
            else
                Walk(value, path);
            path.RemoveAt(path.Count - 1);
        }
    }

    private void Walk(JsonNode? node, List<string> path)
    {
        if (node is JsonObject json)
            Walk(json, path);
        else if (node is JsonArray array)
            foreach (JsonNode? element in array)
                Walk(element, path);
    }
}
