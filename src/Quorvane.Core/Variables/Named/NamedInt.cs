/*
 * Reads a saved field's text back into an integer, whatever the machine's culture.
 */
using System.Globalization;

namespace Quorvane.Core;

/// <summary>A named integer.</summary>
public sealed class NamedInt(string name) : NamedPrimitive<int>(name)
{
    public override bool StringToValue(string? text)
    {
        bool parsed = int.TryParse(text, CultureInfo.InvariantCulture, out int value);
        Value = parsed ? value : 0;
        // Null stores 0 yet answers true, so ReadInto reports only text such as "abc".
        return parsed || text is null;
    }
}
