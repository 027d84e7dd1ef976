namespace Quorvane.Engine;

/// <summary>
/// The tags of rich text: <c>&lt;b&gt;</c>, <c>&lt;size=60&gt;</c> or <c>&lt;size=80%&gt;</c>, and
/// <c>&lt;color=white&gt;</c> or <c>&lt;color=#RRGGBB&gt;</c>, each with its closing tag. Anything else is shown as
/// it stands, and a doubled opening bracket is one bracket.
/// </summary>
public static class Markup
{
    /// <summary>Makes a text that a player typed or received safe to put inside rich text.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<<") ?? "";
}
