using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Core;

/// <summary>
/// Writes a long array of texts, such as a video's touches, as one piece. A save of full storage holds about 90,000
/// of them, and the writer's own path takes most of its time, checking and escaping each text on its own. Texts that
/// need no escaping, printable ASCII but for quotes and backslashes, are copied as they are, so the file reads byte for
/// byte as the writer would have made it.
/// </summary>
internal sealed class TextBlock : JsonConverter<string[]>
{
    public static readonly JsonTypeInfo<string[]> Info = JsonMetadataServices.CreateValueInfo<string[]>(
        // Asks for no other type.
        new JsonSerializerOptions { TypeInfoResolver = JsonTypeInfoResolver.Combine() },
        new TextBlock()
    );

    public override string[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("A block of texts is an array.");
        List<string> texts = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            texts.Add(reader.GetString() ?? throw new JsonException("A block holds texts only."));
        return [.. texts];
    }

    public override void Write(Utf8JsonWriter writer, string[] texts, JsonSerializerOptions options)
    {
        byte[] rented = ArrayPool<byte>.Shared.Rent(LengthIfPlain(texts));
        try
        {
            if (TryCopy(texts, rented, out int written))
                writer.WriteRawValue(rented.AsSpan(0, written), skipInputValidation: true);
            else
                WriteEach(writer, texts);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    /// <summary>The bytes that the array takes if no text needs escaping, with its brackets, quotes and commas.</summary>
    private static int LengthIfPlain(string[] texts)
    {
        int length = 2 + Math.Max(0, texts.Length - 1);
        foreach (string? text in texts)
            length += (text?.Length ?? 0) + 2;
        return length;
    }

    /// <summary>
    /// Copies the array as JSON, or stops at the first text that is missing or would be escaped. A plain loop: the
    /// framework's vector search is compiled for the first time at this point, and runs slowly until it is again.
    /// </summary>
    private static bool TryCopy(string[] texts, byte[] into, out int written)
    {
        written = 0;
        into[written++] = (byte)'[';
        for (int i = 0; i < texts.Length; i++)
        {
            if (texts[i] is not { } text)
                return false;
            if (i > 0)
                into[written++] = (byte)',';
            into[written++] = (byte)'"';
            foreach (char c in text)
            {
                if (c is < ' ' or > '~' or '"' or '\\')
                    return false;
                into[written++] = (byte)c;
            }
            into[written++] = (byte)'"';
        }
        into[written++] = (byte)']';
        return true;
    }

    private static void WriteEach(Utf8JsonWriter writer, string[] texts)
    {
        writer.WriteStartArray();
        foreach (string text in texts)
            writer.WriteStringValue(text);
        writer.WriteEndArray();
    }
}
