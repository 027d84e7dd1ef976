using System.Text;

namespace Quorvane.Desktop;

/// <summary>Texts that a library hands over in its own memory, measured there before any of it is copied.</summary>
internal static unsafe class NativeText
{
    /// <summary>The UTF-8 text when it is at most <paramref name="most"/> characters long; otherwise none, unread.</summary>
    public static string? Within(byte* text, int most)
    {
        if (text is null)
            return null;
        // Counted as .NET counts, a character of four bytes being two. Byte by byte, since reading ahead in blocks
        // could run past the end of a short text into memory that is not there.
        long characters = 0,
            length = 0;
        for (; text[length] != 0; length++)
        {
            byte next = text[length];
            characters +=
                (next & 0xC0) == 0x80 ? 0
                : next >= 0xF0 ? 2
                : 1;
            if (characters > most)
                return null;
        }
        string read = Encoding.UTF8.GetString(text, (int)length);
        return read.Length <= most ? read : null;
    }
}
