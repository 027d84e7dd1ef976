using System.Text.Json;
using System.Text.Json.Nodes;
using MessagePack;

namespace Quorvane.Core;

/// <summary>The fields of a record as MessagePack.</summary>
internal static class PackedJson
{
    public static void Write(ref MessagePackWriter writer, JsonNode? node)
    {
        switch (node)
        {
            case JsonObject fields:
                writer.WriteMapHeader(fields.Count);
                foreach ((string key, JsonNode? field) in fields)
                {
                    writer.Write(key);
                    Write(ref writer, field);
                }
                break;
            case JsonArray elements:
                writer.WriteArrayHeader(elements.Count);
                foreach (JsonNode? element in elements)
                    Write(ref writer, element);
                break;
            case JsonValue leaf:
                WriteLeaf(ref writer, leaf);
                break;
            default:
                writer.WriteNil();
                break;
        }
    }

    public static JsonNode? Read(ref MessagePackReader reader, int depthLeft)
    {
        if (depthLeft == 0)
            throw new InvalidDataException("A record is nested too deeply.");
        if (reader.TryReadNil())
            return null;

        switch (reader.NextMessagePackType)
        {
            case MessagePackType.Map:
                JsonObject fields = [];
                for (int left = reader.ReadMapHeader(); left > 0; left--)
                    fields.Add(reader.ReadString() ?? "", Read(ref reader, depthLeft - 1));
                return fields;
            case MessagePackType.Array:
                JsonArray elements = [];
                for (int left = reader.ReadArrayHeader(); left > 0; left--)
                    elements.Add(Read(ref reader, depthLeft - 1));
                return elements;
            case MessagePackType.Boolean:
                return reader.ReadBoolean();
            case MessagePackType.Integer:
                return reader.ReadInt64();
            case MessagePackType.Float:
                return reader.ReadDouble();
            default:
                return reader.ReadString();
        }
    }

    private static void WriteLeaf(ref MessagePackWriter writer, JsonValue leaf)
    {
        if (leaf.TryGetValue(out string? text))
            writer.Write(text);
        else if (leaf.TryGetValue(out bool flag))
            writer.Write(flag);
        else if (leaf.TryGetValue(out int integer))
            writer.Write(integer);
        else if (leaf.TryGetValue(out long wide))
            writer.Write(wide);
        else if (leaf.TryGetValue(out float single))
            writer.Write(single);
        else if (leaf.TryGetValue(out string[]? block))
        {
            writer.WriteArrayHeader(block.Length);
            foreach (string element in block)
                writer.Write(element);
        }
        else
            writer.Write(leaf.Deserialize<double>());
    }
}
