using System.Globalization;
using System.Text;

namespace Quorvane.Core;

/// <summary>Reads texts as colours, identifiers, paths and versions.</summary>
public static partial class StringExtensions
{
    public static bool IsNullOrEmpty(this string? text, bool trimSpaces) =>
        trimSpaces ? string.IsNullOrWhiteSpace(text) : string.IsNullOrEmpty(text);

    public static int HexToInt(char digit) => int.Parse([digit], NumberStyles.AllowHexSpecifier);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading hash.</summary>
    public static Color HexToColor(this string hex)
    {
        string digits = hex.StartsWith('#') ? hex[1..] : hex;
        int width = digits.Length < 6 ? 1 : 2;
        return new(Channel(0), Channel(1), Channel(2), digits.Length == 4 * width ? Channel(3) : 1);

        float Channel(int i) => (16 * HexToInt(digits[i * width]) + HexToInt(digits[(i + 1) * width - 1])) / 255f;
    }

    /// <summary>An identifier as a label: myFieldName2 becomes My Field Name 2.</summary>
    public static string Nicify(this string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
            return "";
        var label = new StringBuilder().Append(char.ToUpperInvariant(identifier[0]));
        foreach (var (previous, c) in identifier.Zip(identifier.Skip(1)))
        {
            bool startsWord = char.IsUpper(c) || (char.IsDigit(c) && !char.IsDigit(previous));
            if (startsWord && previous is not ('_' or ' '))
                label.Append(' ');
            label.Append(c == '_' ? ' ' : c);
        }
        return label.ToString();
    }

    /// <summary>The folder above a path. It ends in a slash when the path does.</summary>
    public static string Parent(this string path)
    {
        if (path.Length <= 1)
            return path;
        char separator = path.Contains('/') ? '/' : '\\';
        int cut = path.LastIndexOf(separator, path.Length - 2);
        return cut < 0 ? path : path[..(path[^1] == separator ? cut + 1 : cut)];
    }

    /// <summary>The last part of a path, without its extension.</summary>
    public static string FileOrDirectoryName(this string path)
    {
        if (path.Length < 2)
            return path;
        int dot = path.LastIndexOf('.');
        if (dot > path.LastIndexOfAnySlash())
            path = path[..dot];
        if (path is [.. var folder, '/' or '\\'])
            path = folder;
        return path[(path.LastIndexOfAny(['/', '\\']) + 1)..];
    }

    /// <summary>The last forward slash, or else the last backward one, or else -1.</summary>
    public static int LastIndexOfAnySlash(this string text) => text.LastIndexOf(text.Contains('/') ? '/' : '\\');

    /// <summary>Compares two dotted versions, which must have equally many parts.</summary>
    public static bool VersionIsMinorThan(this string text, string version)
    {
        var (own, other) = (text.Split('.'), version.Split('.'));
        if (own.Length != other.Length)
            throw new ArgumentException("Invalid");
        return own.Zip(other, (a, b) => Number(a).CompareTo(Number(b))).FirstOrDefault(order => order != 0) < 0;

        static int Number(string part) => int.Parse(part, CultureInfo.InvariantCulture);
    }
}
