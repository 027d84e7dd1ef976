/*
 * Writes a tree of plain objects in one recursive pass and reads it back in another, which must
 * stay in step in the order of a record's parts. Records go through the binder in both directions,
 * so only listed types are written or created. While reading, lengths beyond the limits are cut
 * and the surplus is skipped, so the reader still stands at the next value. Damage is different
 * from a cut: it ends the read with an InvalidDataException.
 */
using System.Buffers;
using System.Text.Json.Nodes;
using MessagePack;

namespace Quorvane.Core;

/// <summary>
/// Plain objects as MessagePack. Bools, ints, texts, arrays and dictionaries stand for themselves. A record is an
/// extension value that holds its module name, its type name, its fields as a map, and its attachment or nil. Reading
/// stays within the limits, and reports each cut.
/// </summary>
internal sealed class BinarySaveFormat(Deserializer binder, SaveLimits limits, Action<string> cut)
{
    private const sbyte RecordCode = 1;
    private const int MaxDepth = 32;

    /// <summary>
    /// Reused for each record, so one instance must not write from two threads at once. A record's
    /// fields go through PackedJson and not back through Write, so no record is begun while another
    /// fills the buffer.
    /// </summary>
    private readonly ArrayBufferWriter<byte> recordBuffer = new();

    public void Write(IBufferWriter<byte> output, object? value)
    {
        var writer = new MessagePackWriter(output);
        Write(ref writer, value);
        // The writer holds back bytes until it is flushed; without this the output would lack its
        // end.
        writer.Flush();
    }

    /// <exception cref="InvalidDataException">The bytes are damaged, or name a type that is not listed.</exception>
    public object? Read(byte[] bytes)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            object? value = Read(ref reader, "", MaxDepth);
            return reader.End ? value : throw new InvalidDataException("The save file goes on after its end.");
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // Gives callers one exception type for damage. It also covers an integer that
            // overflows an int and a field name given twice, on which entries.Add throws.
            throw new InvalidDataException("The save file is damaged.", failure);
        }
    }

    private void Write(ref MessagePackWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNil();
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case int number:
                writer.Write(number);
                break;
            case string text:
                writer.Write(text);
                break;
            case object?[] elements:
                writer.WriteArrayHeader(elements.Length);
                foreach (object? element in elements)
                    Write(ref writer, element);
                break;
            case IReadOnlyDictionary<string, object?> entries:
                writer.WriteMapHeader(entries.Count);
                foreach ((string key, object? entry) in entries)
                {
                    writer.Write(key);
                    Write(ref writer, entry);
                }
                break;
            // A record of an unlisted type falls to the default case and throws, so the failure
            // shows when saving.
            case SavedRecord record when binder.Lists(record.GetType()):
                WriteRecord(ref writer, record);
                break;
            default:
                throw new NotSupportedException($"{value.GetType()} is not among the saved record types.");
        }
    }

    private void WriteRecord(ref MessagePackWriter writer, SavedRecord record)
    {
        recordBuffer.ResetWrittenCount();
        var body = new MessagePackWriter(recordBuffer);
        body.Write(Deserializer.ModuleOf(record.GetType()));
        body.Write(record.GetType().FullName);
        PackedJson.Write(ref body, record.SaveFields());
        body.Write(record.Attachment());
        // An extension's header states its length before its content, so the body is built in the
        // buffer first. WrittenCount is right only after this flush.
        body.Flush();

        writer.WriteExtensionFormatHeader(new(RecordCode, recordBuffer.WrittenCount));
        writer.WriteRaw(recordBuffer.WrittenSpan);
    }

    private object? Read(ref MessagePackReader reader, string key, int depthLeft)
    {
        // The root starts with 32 and each array or map passes on one less, so values may lie 32
        // levels deep and one on the 33rd is refused, even a nil. This bounds the recursion before
        // a damaged file can exhaust the stack.
        if (depthLeft == 0)
            throw new InvalidDataException("The save file is nested too deeply.");
        if (reader.TryReadNil())
            return null;

        switch (reader.NextMessagePackType)
        {
            case MessagePackType.Boolean:
                return reader.ReadBoolean();
            case MessagePackType.Integer:
                return reader.ReadInt32();
            case MessagePackType.String:
                return PackedJson.ReadText(ref reader, key, limits.TextLengthOf(key), cut);
            case MessagePackType.Array:
                // Only a list's entries are saved as an array.
                string list = VariableDefinition_List.EntriesKey;
                int count = reader.ReadArrayHeader();
                // The stated count is limited before the array is allocated. With 500 stated and a
                // limit of 200, 200 entries are read and the other 300 are skipped below.
                var elements = new object?[Math.Min(count, limits.ListLengthOf(list))];
                for (int i = 0; i < elements.Length; i++)
                    elements[i] = Read(ref reader, list, depthLeft - 1);
                PackedJson.SkipBeyond(
                    ref reader,
                    count - elements.Length,
                    $"\"{key}\" cut to {elements.Length} entries",
                    cut
                );
                return elements;
            case MessagePackType.Map:
                Dictionary<string, object?> entries = [];
                int fields = reader.ReadMapHeader();
                for (int left = Math.Min(fields, limits.FieldCount); left > 0; left--)
                {
                    string name = PackedJson.ReadText(ref reader, "a field's name", limits.TextLength, cut);
                    entries.Add(name, Read(ref reader, name, depthLeft - 1));
                }
                PackedJson.SkipBeyond(
                    ref reader,
                    2L * (fields - entries.Count),
                    $"an object cut to {entries.Count} fields",
                    cut
                );
                return entries;
            default:
                // Kinds that are never written, such as floats, end here too. ReadExtensionFormat
                // throws on them, and the public Read reports the file as damaged.
                return ReadRecord(reader.ReadExtensionFormat(), depthLeft);
        }
    }

    private SavedRecord ReadRecord(ExtensionResult extension, int depthLeft)
    {
        var body = new MessagePackReader(extension.Data);
        if (
            extension.TypeCode != RecordCode
            || binder.BindToType(body.ReadString() ?? "", body.ReadString() ?? "") is not { } type
        )
            throw new InvalidDataException("The save file holds a record of an unknown type.");
        // The depth left is handed on, so a record's fields count towards the same nesting limit
        // as what surrounds them.
        if (PackedJson.Read(ref body, "", depthLeft, limits, cut) is not JsonObject fields)
            throw new InvalidDataException("The save file holds a record without fields.");

        SavedRecord record = type.Create();
        LoadReport.Entry(fields, type.Type.Name);
        // The attachment follows the fields in the body, so it can be read only now. A nil gives
        // null, and anything else is copied into an array of its own.
        record.LoadFields(fields, body.ReadBytes()?.ToArray());
        return record;
    }
}
