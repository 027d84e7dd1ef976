namespace Quorvane.Core;

/// <summary>A button's text while its action is active and while it is not. A plain string serves for both.</summary>
public sealed class TextState(string activeText = "", string inactiveText = "")
{
    public string ActiveText { get; set; } = activeText;
    public string InactiveText { get; set; } = inactiveText;

    public static implicit operator TextState(string text) => new(text, text);

    public string TextForActive(bool active) => active ? ActiveText : InactiveText;

    public bool IsEmpty(bool active) => string.IsNullOrEmpty(TextForActive(active));
}
