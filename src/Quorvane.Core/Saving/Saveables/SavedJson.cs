using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>
/// Reads the fields of a saved entry. One that is missing, or of another kind, reads as false, 0 or empty; while a save
/// file is read, one of another kind also counts as <see cref="Dropped"/>.
/// </summary>
public static class SavedJson
{
    public static bool Bool(this JsonObject json, string key) =>
        Field(json, key, out JsonNode? node) && (Is(node, out bool value) ? value : Unread(json, key, false));

    public static int Int(this JsonObject json, string key)
    {
        long value = json.Long(key);
        int kept = (int)Math.Clamp(value, int.MinValue, int.MaxValue);
        return kept == value ? kept : Unread(json, key, kept);
    }

    public static long Long(this JsonObject json, string key)
    {
        if (!Field(json, key, out JsonNode? node))
            return 0;
        if (Is(node, out long value))
            return value;
        if (!IsNumber(node, out double number))
            return Unread(json, key, 0L);
        // A fraction, or a number beyond the range, is kept as the nearest whole one that fits; the file held more.
        long kept = (long)number;
        bool isWhole = number == Math.Floor(number) && number >= long.MinValue && number < -(double)long.MinValue;
        return isWhole ? kept : Unread(json, key, kept);
    }

    /// <summary>Always finite, so that what was read can be written again.</summary>
    public static float Float(this JsonObject json, string key)
    {
        if (!Field(json, key, out JsonNode? node))
            return 0;
        float value =
            Is(node, out float exact) ? exact
            : IsNumber(node, out double number) ? (float)number
            : float.NaN;
        return float.IsFinite(value) ? value : Unread(json, key, 0f);
    }

    public static string Text(this JsonObject json, string key) =>
        !Field(json, key, out JsonNode? node) ? ""
        : TextOf(node) is { } text ? text
        : Unread(json, key, "");

    /// <summary>The name of a picture; empty unless it has the standard 36-character form.</summary>
    public static string Uuid(this JsonObject json, string key) =>
        json.Text(key) switch
        {
            "" => "",
            var text when Saveable_Image.IsUuid(text) => text,
            _ => Unread(json, key, ""),
        };

    public static JsonObject Object(this JsonObject json, string key) =>
        !Field(json, key, out JsonNode? node) ? [] : node as JsonObject ?? Unread<JsonObject>(json, key, []);

    /// <summary>The texts of an array, in order.</summary>
    public static List<string> Texts(this JsonObject json, string key)
    {
        if (!Field(json, key, out JsonNode? node))
            return [];
        if (Is(node, out string[]? block))
            return [.. block!];
        if (node is not JsonArray array)
            return Unread<List<string>>(json, key, []);

        List<string> texts = new(array.Count);
        foreach (JsonNode? element in array)
        {
            if (TextOf(element) is { } text)
                texts.Add(text);
            else
                Unread(json, key, 0);
        }
        return texts;
    }

    /// <summary>The objects of an array, in order.</summary>
    public static IEnumerable<JsonObject> Objects(this JsonObject json, string key)
    {
        if (!Field(json, key, out JsonNode? node))
            return [];
        if (node is not JsonArray array)
            return Unread<JsonObject[]>(json, key, []);
        if (array.Any(element => element is not JsonObject))
            Unread(json, key, 0);
        return array.OfType<JsonObject>();
    }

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

    /// <summary>
    /// Tells the save file that is being read that it held something which the game could not keep: a value of the
    /// wrong kind, or more than the game takes. Before the first save replaces such a file, a copy of it is kept.
    /// Outside a load this does nothing, so records may call it whoever reads them.
    /// </summary>
    /// <param name="what">Where it was, such as "Slimes/Decorations", for the log.</param>
    public static void Dropped(string what) => LoadReport.Drop(what);

    /// <summary>
    /// Tells the save file that is being read that a field is passed over on purpose, because another field says
    /// that it means nothing. It does not count as dropped.
    /// </summary>
    public static void Skip(this JsonObject json, string key) => LoadReport.Asked(json, key);

    /// <summary>
    /// Tells the save file that is being read that a value it held was changed into one that the game can keep: a
    /// date that cannot be, a count out of its range. Before the first save replaces such a file, a copy of it is
    /// kept. Returns the value that is kept.
    /// </summary>
    public static T Changed<T>(this JsonObject json, string key, T kept) => Unread(json, key, kept);

    /// <summary>A field's node, which counts as read. False when it is missing.</summary>
    internal static bool Field(this JsonObject json, string key, out JsonNode? node)
    {
        LoadReport.Asked(json, key);
        return json.TryGetPropertyValue(key, out node);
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

    private static T Unread<T>(JsonObject json, string key, T fallback)
    {
        Dropped(json.GetPath() + "." + key);
        return fallback;
    }

    private static string? TextOf(JsonNode? node) => Is(node, out string? text) ? text : null;

    // A parsed number converts to any kind, but one that was put there in code answers only to its own.
    // Without the cast the inner choices would all be floats, which hold only seven digits.
    private static bool IsNumber(JsonNode? node, out double number)
    {
        number =
            Is(node, out double real) ? real
            : Is(node, out int integer) ? integer
            : Is(node, out long wide) ? wide
            : Is(node, out float single) ? (double)single
            : double.NaN;
        return !double.IsNaN(number);
    }

    private static bool Is<T>(JsonNode? node, out T? value)
    {
        value = default;
        return node is JsonValue leaf && leaf.TryGetValue(out value);
    }
}
