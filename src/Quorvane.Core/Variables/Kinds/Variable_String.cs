namespace Quorvane.Core;

/// <summary>An observable text.</summary>
public class Variable_String : Variable<string>
{
    public Variable_String() => Value = "";
}
