/*
 * Parses the --size option into a width and a height, reporting an error on the argument when the
 * text does not fit the form.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Mirelune;

/// <summary>A width and a height, written as 540x1096.</summary>
internal sealed class SizeOption : Option<Vector2Int?>
{
    private const int Least = 64;
    private const int Most = 8192;

    public SizeOption(string description)
        : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        CustomParser = Parse;
    }

    private static Vector2Int? Parse(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        // 540x1096 gives two parts and succeeds; 540 gives one and 540x1096x2 three, so both fall
        // through to the error.
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
            return new(x, y);
        result.AddError($"'{text}' is no size. Give a width and a height from {Least} to {Most}, such as 540x1096.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so -64 and +64 give null. Both limits are themselves
    /// allowed.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side)
        && side is >= Least and <= Most
            ? side
            : null;
}
