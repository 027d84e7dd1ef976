using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>
/// Reads JSON text into nodes within <see cref="SaveLimits"/>. What they leave out is passed over and never decoded,
/// and each cut is reported, as is a name given twice in one object, of which the first is kept. Numbers read as
/// they would from a parsed document, so that they convert to any kind.
/// </summary>
internal static class BoundedJson
{
    /// <exception cref="JsonException">The text is no JSON, or nests too deeply.</exception>
    public static JsonNode? Parse(ReadOnlySpan<byte> text, SaveLimits limits, Action<string> cut)
    {
        var reader = new Utf8JsonReader(text);
        reader.Read();
        JsonNode? root = Value(ref reader, "", limits, cut);
        return reader.Read() ? throw new JsonException("The text goes on after its end.") : root;
    }

    private static JsonNode? Value(ref Utf8JsonReader reader, string key, SaveLimits limits, Action<string> cut) =>
        reader.TokenType switch
        {
            JsonTokenType.StartObject => Object(ref reader, limits, cut),
            JsonTokenType.StartArray => Array(ref reader, key, limits, cut),
            JsonTokenType.String => JsonValue.Create(Text(ref reader, key, limits.TextLengthOf(key), cut)),
            JsonTokenType.True or JsonTokenType.False => JsonValue.Create(reader.GetBoolean()),
            JsonTokenType.Null => null,
            _ => JsonValue.Create(JsonElement.ParseValue(ref reader)),
        };

    private static JsonObject Object(ref Utf8JsonReader reader, SaveLimits limits, Action<string> cut)
    {
        JsonObject fields = [];
        for (int count = 0; reader.Read() && reader.TokenType == JsonTokenType.PropertyName; count++)
        {
            string name = Text(ref reader, "a field's name", limits.TextLength, cut);
            reader.Read();
            if (fields.ContainsKey(name))
            {
                // The game never writes a name twice, so one of the two is not what it wrote. The first is kept.
                cut($"a second \"{name}\" in one object");
                reader.Skip();
            }
            else if (count < limits.FieldCount)
                fields[name] = Value(ref reader, name, limits, cut);
            else
            {
                if (count == limits.FieldCount)
                    cut($"an object cut to {count} fields before \"{name}\"");
                reader.Skip();
            }
        }
        return fields;
    }

    private static JsonArray Array(ref Utf8JsonReader reader, string key, SaveLimits limits, Action<string> cut)
    {
        int most = limits.ListLengthOf(key);
        JsonArray elements = [];
        for (int count = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; count++)
        {
            if (count < most)
                elements.Add(Value(ref reader, key, limits, cut));
            else
            {
                if (count == most)
                    cut($"\"{key}\" cut to {most} entries");
                reader.Skip();
            }
        }
        return elements;
    }

    private static string Text(ref Utf8JsonReader reader, string key, int most, Action<string> cut)
    {
        ReadOnlySpan<byte> raw = reader.ValueSpan;
        bool isCut;
        string text;
        if (raw.Length <= most)
            return reader.GetString()!;
        if (!reader.ValueIsEscaped)
            text = SaveLimits.Decode(raw, most, out isCut);
        else
        {
            // Unescaped it is never longer than escaped. Such a long text is rare enough to be read whole.
            var unescaped = new char[raw.Length];
            int length = reader.CopyString(unescaped);
            text = SaveLimits.Cut(unescaped.AsSpan(0, length), most, out isCut);
        }
        if (isCut)
            cut($"\"{key}\" cut to {most} characters");
        return text;
    }
}
