using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>Reads the fields of a saved entry. One that is missing, or of another kind, reads as false, 0 or empty.</summary>
public static class SavedJson
{
    public static bool Bool(this JsonObject json, string key) => Is(json[key], out bool value) && value;

    public static int Int(this JsonObject json, string key) =>
        (int)Math.Clamp(json.Long(key), int.MinValue, int.MaxValue);

    public static long Long(this JsonObject json, string key) =>
        Is(json[key], out long value) ? value : (long)Number(json[key]);

    /// <summary>Always finite, so that what was read can be written again.</summary>
    public static float Float(this JsonObject json, string key)
    {
        float value = Is(json[key], out float exact) ? exact : (float)Number(json[key]);
        return float.IsFinite(value) ? value : 0;
    }

    public static string Text(this JsonObject json, string key) => TextOf(json[key]) ?? "";

    /// <summary>The name of a picture; empty unless it has the standard 36-character form.</summary>
    public static string Uuid(this JsonObject json, string key) =>
        json.Text(key) is var text && Saveable_Image.IsUuid(text) ? text : "";

    public static JsonObject Object(this JsonObject json, string key) => json[key] as JsonObject ?? [];

    /// <summary>The texts of an array, in order.</summary>
    public static List<string> Texts(this JsonObject json, string key) =>
        json[key] is JsonArray array ? [.. array.Select(TextOf).OfType<string>()]
        : Is(json[key], out string[]? block) ? [.. block!]
        : [];

    /// <summary>The objects of an array, in order.</summary>
    public static IEnumerable<JsonObject> Objects(this JsonObject json, string key) =>
        json[key] is JsonArray array ? array.OfType<JsonObject>() : [];

    /// <summary>A new record for each object of an array.</summary>
    public static List<T> Records<T>(this JsonObject json, string key)
        where T : ISaveable<JsonObject>, new()
    {
        List<T> records = [];
        foreach (JsonObject element in json.Objects(key))
        {
            records.Add(new T());
            records[^1].Load(element);
        }
        return records;
    }

    public static JsonArray ToJsonArray(this IEnumerable<string> texts) =>
        new(texts.Select(text => (JsonNode?)text).ToArray());

    public static JsonArray ToJsonArray(this IEnumerable<ISaveable<JsonObject>> records) =>
        new(records.Select(record => (JsonNode?)record.Save()).ToArray());

    /// <summary>
    /// Is written as an array and read back by <see cref="Texts"/>, but is a single node however many texts it holds.
    /// For lists that run into the hundreds.
    /// </summary>
    public static JsonNode ToJsonBlock(this IEnumerable<string> texts) =>
        JsonValue.Create(texts.ToArray(), TextBlock.Info)!;

    private static string? TextOf(JsonNode? node) => Is(node, out string? text) ? text : null;

    // A parsed number converts to any kind, but one that was put there in code answers only to its own.
    // Without the cast the inner choices would all be floats, which hold only seven digits.
    private static double Number(JsonNode? node) =>
        Is(node, out double real) ? real
        : Is(node, out int integer) ? integer
        : Is(node, out long wide) ? wide
        : Is(node, out float single) ? (double)single
        : 0;

    private static bool Is<T>(JsonNode? node, out T? value)
    {
        value = default;
        return node is JsonValue leaf && leaf.TryGetValue(out value);
    }
}
