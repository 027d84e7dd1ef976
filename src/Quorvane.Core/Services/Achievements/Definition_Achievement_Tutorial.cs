namespace Quorvane.Core;

/// <summary>An achievement whose name is its goal, and whose windows say nothing more.</summary>
public sealed class Definition_Achievement_Tutorial : Definition_Achievement
{
    public override string Requirement() => Name;

    public override string Message(StatusType status) => "";
}
