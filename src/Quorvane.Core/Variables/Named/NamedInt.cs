using System.Globalization;

namespace Quorvane.Core;

/// <summary>A named integer.</summary>
public sealed class NamedInt(string name) : NamedPrimitive<int>(name)
{
    public override void StringToValue(string? text) =>
        Value = int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : 0;
}
