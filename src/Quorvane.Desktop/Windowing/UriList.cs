namespace Quorvane.Desktop;

/// <summary>
/// A dropped list of addresses, as text/uri-list has it: one to a line, lines ended by CRLF or by either alone, and
/// comments that begin with #.
/// </summary>
internal static class UriList
{
    private const StringComparison Ignoring = StringComparison.OrdinalIgnoreCase;
    private const StringSplitOptions Lines = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>The addresses in a list, in order, but for files, which are no address for the game.</summary>
    public static List<string> Addresses(string list)
    {
        List<string> addresses = [];
        foreach (string line in list.Split(['\r', '\n'], Lines))
            if (HasScheme(line) && !line.StartsWith("file:", Ignoring))
                addresses.Add(line);
        return addresses;
    }

    /// <summary>
    /// A letter, then letters, digits, +, - or ., then a colon. A comment or a bare path has none, and the one letter
    /// of a drive is no scheme either.
    /// </summary>
    private static bool HasScheme(string line)
    {
        int colon = line.IndexOf(':');
        if (colon < 2 || !char.IsAsciiLetter(line[0]))
            return false;
        foreach (char c in line.AsSpan(1, colon - 1))
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('+' or '-' or '.'))
                return false;
        return true;
    }
}
