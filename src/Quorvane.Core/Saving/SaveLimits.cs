using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Quorvane.Core;

/// <summary>
/// The most that a save file may hold of each thing, which only a damaged or hand-made file exceeds. Reading keeps the
/// first so many characters of a longer text, entries of a longer list and fields of a larger object, and passes over
/// the rest unread, so that such a file opens in the time and memory of an ordinary one. Each game sets its own.
/// </summary>
public sealed class SaveLimits
{
    /// <summary>Keeps everything.</summary>
    public static SaveLimits None { get; } = new();

    /// <summary>The most bytes of a save file. A larger one is not read, and is set aside as one that makes no sense.</summary>
    public int FileBytes { get; init; } = Array.MaxLength;

    /// <summary>The most bytes of one picture beside the save. A larger one is not read, and is a missing picture.</summary>
    public int PictureBytes { get; init; } = Array.MaxLength;

    public int TextLength { get; init; } = int.MaxValue;
    public int ListLength { get; init; } = int.MaxValue;
    public int FieldCount { get; init; } = int.MaxValue;

    /// <summary>By the key of a list, the entries that it keeps instead. A list inside a list counts as its parent.</summary>
    public IReadOnlyDictionary<string, int> ListLengths { get; init; } = new Dictionary<string, int>();

    /// <summary>By the key of a text, or of the list that holds it, the characters that it keeps instead.</summary>
    public IReadOnlyDictionary<string, int> TextLengths { get; init; } = new Dictionary<string, int>();

    public int ListLengthOf(string key) => ListLengths.GetValueOrDefault(key, ListLength);

    public int TextLengthOf(string key) => TextLengths.GetValueOrDefault(key, TextLength);

    /// <summary>At most so many characters of a UTF-8 text, decoding no more of it than they take.</summary>
    internal static string Decode(ReadOnlySpan<byte> utf8, int most, out bool isCut)
    {
        isCut = false;
        if (utf8.Length <= most)
            return Encoding.UTF8.GetString(utf8);

        char[] kept = ArrayPool<char>.Shared.Rent(most);
        try
        {
            // Stops before a character that would not fit whole.
            OperationStatus status = Utf8.ToUtf16(utf8, kept.AsSpan(0, most), out _, out int written);
            isCut = status == OperationStatus.DestinationTooSmall;
            return new(kept, 0, written);
        }
        finally
        {
            ArrayPool<char>.Shared.Return(kept);
        }
    }

    /// <summary>At most so many characters of a text, without half of a pair.</summary>
    internal static string Cut(ReadOnlySpan<char> text, int most, out bool isCut)
    {
        isCut = text.Length > most;
        if (!isCut)
            return new(text);
        most = Math.Max(most, 0);
        return new(text[..(most > 0 && char.IsHighSurrogate(text[most - 1]) ? most - 1 : most)]);
    }
}
