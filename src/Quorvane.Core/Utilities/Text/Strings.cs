using static System.FormattableString;

namespace Quorvane.Core;

/// <summary>Numbers and sizes as the player reads them, and small edits of texts.</summary>
public static class Strings
{
    private static readonly string[] SizeSuffixes = ["bytes", "kB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB"];

    /// <summary>A number cut to its three leading digits: 999, 12.3K, 1.23M, 2.14B.</summary>
    public static string LargeNumberFormat(long num)
    {
        long cut = num > 0 ? TruncateToSignificantDigits(num, 3) : num;
        return cut switch
        {
            >= 1_000_000_000 => Invariant($"{cut / 1e9:0.##}B"),
            >= 1_000_000 => Invariant($"{cut / 1e6:0.##}M"),
            >= 1_000 => Invariant($"{cut / 1e3:0.##}K"),
            _ => Invariant($"{cut:#,0}"),
        };
    }

    /// <summary>A size in the unit that keeps it under a thousand: 999.0 bytes, 1.5 kB.</summary>
    public static string InBytes(long value)
    {
        decimal size = value;
        int unit = 0;
        for (; Math.Round(Math.Abs(size), 1) >= 1000; unit++)
            size /= 1024;
        return Invariant($"{size:n1} {SizeSuffixes[unit]}");
    }

    public static string Percent(float value) => Invariant($"{value * 100.0:0.##}%");

    /// <summary>Joins the words of a name with underscores.</summary>
    public static string ReplaceDashesAndSpaces(string text) => text.Replace(" - ", " ").Replace(' ', '_');

    public static bool IsNullOrEmpty(string? text) => string.IsNullOrEmpty(text);

    /// <summary>The character that follows the text's first in the alphabet.</summary>
    public static string Next(string text) => ((char)(text[0] + 1)).ToString();

    /// <summary>The middle of a three-character text, such as a letter in quotes.</summary>
    public static string ReplaceFirstAndLast(string text) => text[1].ToString();

    /// <summary>Overwrites part of a text; a replacement that does not fit changes nothing.</summary>
    public static string ReplaceLetterAtIndex(string text, int index, string letter) =>
        index + letter.Length > text.Length ? text : text[..index] + letter + text[(index + letter.Length)..];

    public static double TruncateToSignificantDigits(double d, int digits)
    {
        if (d == 0)
            return 0;
        double scale = Math.Pow(10, Math.Floor(Math.Log10(Math.Abs(d))) + 1 - digits);
        return scale * Math.Truncate(d / scale);
    }

    public static long TruncateToSignificantDigits(long d, int digits)
    {
        long scale = 1;
        for (double limit = Math.Pow(10, Math.Max(digits, 1)); Math.Abs((double)(d / scale)) >= limit; )
            scale *= 10;
        return d / scale * scale;
    }
}
