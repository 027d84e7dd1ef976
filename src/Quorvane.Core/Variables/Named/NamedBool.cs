namespace Quorvane.Core;

/// <summary>A named switch, saved as "True" or "False".</summary>
public sealed class NamedBool(string name) : NamedPrimitive<bool>(name)
{
    public override void StringToValue(string? text) => Value = bool.TryParse(text, out bool value) && value;
}
