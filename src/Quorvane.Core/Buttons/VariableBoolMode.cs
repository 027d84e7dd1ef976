namespace Quorvane.Core;

/// <summary>What an action does to a switch. The flipped and the off kind are drawn active while it is off.</summary>
public enum VariableBoolMode
{
    ToggleNormal,
    ToggleFlipped,
    TurnOn,
    TurnOff,
}
