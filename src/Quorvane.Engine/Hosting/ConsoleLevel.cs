namespace Quorvane.Engine;

/// <summary>How much a line on the console matters.</summary>
public enum ConsoleLevel
{
    Info,
    Warning,
    Error,
}
