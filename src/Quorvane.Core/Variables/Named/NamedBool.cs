namespace Quorvane.Core;

/// <summary>A named switch, saved as "True" or "False".</summary>
public sealed class NamedBool(string name) : NamedPrimitive<bool>(name)
{
    public override bool StringToValue(string? text)
    {
        bool parsed = bool.TryParse(text, out bool value);
        Value = parsed && value;
        return parsed || text is null;
    }
}
