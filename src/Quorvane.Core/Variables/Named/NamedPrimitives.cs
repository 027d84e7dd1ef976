using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>Writes and reads named values as the fields of a saved entry.</summary>
public static class NamedPrimitives
{
    public static JsonObject With(this JsonObject json, params IEnumerable<NamedPrimitive> values)
    {
        foreach (NamedPrimitive value in values)
            json[value.Name] = value.ValueToString();
        return json;
    }

    /// <summary>A text that does not parse reads as false or 0, and counts as dropped while a save file is read.</summary>
    public static void ReadInto(this JsonObject json, params IEnumerable<NamedPrimitive> values)
    {
        foreach (NamedPrimitive value in values)
            if (!value.StringToValue(json.Field(value.Name, out JsonNode? node) ? node?.ToString() : null))
                json.Changed(value.Name, 0);
    }
}
