using System.Buffers.Text;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Text.Json;

namespace Quorvane.Outside;

/// <summary>Links that carry their data: the prefix, then the unpadded base64url of a deflated JSON object of texts.</summary>
public static class LinkCodec
{
    public const string Prefix = "mirelune://link/";
    public const int MaxInflatedBytes = 64 * 1024;

    /// <summary>More than the longest link within the limit needs, even when deflating saves nothing.</summary>
    public const int MaxLength = 2 * MaxInflatedBytes;

    /// <summary>
    /// The longest text that may be a message around a link: the longest link, and as much again of words around it. A
    /// longer one, pasted or dropped, is no link.
    /// </summary>
    public const int MaxTextLength = 2 * MaxLength;

    public static string Encode(IReadOnlyDictionary<string, string> entries)
    {
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(entries);
        if (json.Length > MaxInflatedBytes)
            throw new ArgumentException("The entries are too large for a link.", nameof(entries));

        var packed = new MemoryStream();
        using (var deflater = new DeflateStream(packed, CompressionLevel.SmallestSize))
            deflater.Write(json);
        return Prefix + Base64Url.EncodeToString(packed.ToArray());
    }

    /// <summary>Reads the first link in a text, which may be the whole message that it was shared in.</summary>
    public static bool TryDecode(
        string text,
        [NotNullWhen(true)] out Dictionary<string, string>? entries,
        out LinkRefusal refusal
    )
    {
        entries = null;
        refusal = LinkRefusal.NotOurs;
        int start = text.IndexOf(Prefix, StringComparison.OrdinalIgnoreCase);
        if (start < 0)
            return false;

        try
        {
            refusal = LinkRefusal.TooLarge;
            ReadOnlySpan<char> payload = Payload(text.AsSpan(start + Prefix.Length));
            if (payload.Length > MaxLength || Inflate(Base64Url.DecodeFromChars(payload)) is not { } json)
                return false;
            entries = JsonSerializer.Deserialize<Dictionary<string, string>>(json);
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException or JsonException)
        {
            entries = null;
        }

        refusal = LinkRefusal.Damaged;
        if (entries is not null && entries.Values.Any(value => value is null))
            entries = null;
        return entries is not null;
    }

    private static ReadOnlySpan<char> Payload(ReadOnlySpan<char> text)
    {
        int length = 0;
        while (length < text.Length && (char.IsAsciiLetterOrDigit(text[length]) || text[length] is '-' or '_'))
            length++;
        return text[..length];
    }

    /// <summary>None when the data inflates past the limit.</summary>
    private static byte[]? Inflate(byte[] packed)
    {
        using var inflater = new DeflateStream(new WholeInput(packed), CompressionMode.Decompress);
        var buffer = new byte[MaxInflatedBytes + 1];
        int length = inflater.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        return length > MaxInflatedBytes ? null : buffer[..length];
    }

    /// <summary>The inflater takes the end of its input for the end of the data; asking for more means it was cut.</summary>
    private sealed class WholeInput(byte[] bytes) : MemoryStream(bytes)
    {
        public override int Read(byte[] buffer, int offset, int count) =>
            Position < Length ? base.Read(buffer, offset, count) : throw new InvalidDataException("Cut short.");
    }
}
