/*
 * Converts JSON trees to MessagePack and back by recursion, one call for each value. Write goes by
 * the kind of node and leaves single values to WriteLeaf. Read keeps to the limits: fields,
 * elements and text beyond them are reported through the callback but still consumed, so the
 * reader always stands at the start of the next value. Nesting that is too deep throws instead of
 * being cut.
 */
using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;
using MessagePack;

namespace Quorvane.Core;

/// <summary>The fields of a record as MessagePack.</summary>
internal static class PackedJson
{
    /// <summary>
    /// Each header states how many items follow, so exactly that many must be written. A null node
    /// therefore still takes its place, as nil.
    /// </summary>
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

    /// <summary>Reads within the limits, and reports each cut.</summary>
    public static JsonNode? Read(
        ref MessagePackReader reader,
        string key,
        int depthLeft,
        SaveLimits limits,
        Action<string> cut
    )
    {
        // Each level of nesting takes one from depthLeft. From 2, an object of plain values is
        // read at 2 and its values at 1; an object inside it that has any field throws, as that
        // field would be read at 0.
        if (depthLeft == 0)
            throw new InvalidDataException("A record is nested too deeply.");
        if (reader.TryReadNil())
            return null;

        switch (reader.NextMessagePackType)
        {
            case MessagePackType.Map:
                JsonObject fields = [];
                int count = reader.ReadMapHeader();
                for (int left = Math.Min(count, limits.FieldCount); left > 0; left--)
                {
                    string name = ReadText(ref reader, "a field's name", limits.TextLength, cut);
                    fields.Add(name, Read(ref reader, name, depthLeft - 1, limits, cut));
                }
                // A skipped field is two values, its name and its content: with 10 fields and a
                // limit of 8, 2 * (10 - 8) = 4 values are passed over. The long keeps the doubling
                // from overflowing.
                SkipBeyond(ref reader, 2L * (count - fields.Count), $"an object cut to {fields.Count} fields", cut);
                return fields;
            case MessagePackType.Array:
                JsonArray elements = [];
                int length = reader.ReadArrayHeader();
                // Elements inherit the list's key, so the limits for that key also govern texts
                // and lists inside it.
                for (int left = Math.Min(length, limits.ListLengthOf(key)); left > 0; left--)
                    elements.Add(Read(ref reader, key, depthLeft - 1, limits, cut));
                SkipBeyond(ref reader, length - elements.Count, $"\"{key}\" cut to {elements.Count} entries", cut);
                return elements;
            case MessagePackType.Boolean:
                return reader.ReadBoolean();
            // Integers of every written width come back as long, and floats as double.
            case MessagePackType.Integer:
                return reader.ReadInt64();
            case MessagePackType.Float:
                return reader.ReadDouble();
            case MessagePackType.String:
                return ReadText(ref reader, key, limits.TextLengthOf(key), cut);
            default:
                // Only kinds without a JSON form, such as binary data, get here, and ReadString
                // throws on them.
                return reader.ReadString();
        }
    }

    /// <summary>At most so many characters of the next text, decoding no more than they take.</summary>
    public static string ReadText(ref MessagePackReader reader, string key, int most, Action<string> cut)
    {
        // Nil becomes an empty text. Bytes spread over several segments are first joined by a
        // copy, because the decoder takes one span.
        ReadOnlySequence<byte> utf8 = reader.ReadStringSequence() ?? default;
        string text = SaveLimits.Decode(utf8.IsSingleSegment ? utf8.FirstSpan : utf8.ToArray(), most, out bool isCut);
        if (isCut)
            cut($"\"{key}\" cut to {most} characters");
        return text;
    }

    /// <summary>Passes over the values that the limits leave out, if there are any.</summary>
    public static void SkipBeyond(ref MessagePackReader reader, long values, string what, Action<string> cut)
    {
        if (values <= 0)
            return;
        cut(what);
        // Skip passes over a whole value with everything nested in it.
        for (; values > 0; values--)
            reader.Skip();
    }

    private static void WriteLeaf(ref MessagePackWriter writer, JsonValue leaf)
    {
        // A JsonValue made from a .NET value answers only to its exact type, hence a branch for
        // each. Others, such as double, fall through to the last one, which throws if the value is
        // not a number.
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
            // A string array can sit whole inside one JsonValue; Read brings it back as a
            // JsonArray.
            writer.WriteArrayHeader(block.Length);
            foreach (string element in block)
                writer.Write(element);
        }
        else
            writer.Write(leaf.Deserialize<double>());
    }
}
