namespace Quorvane.Engine;

/// <summary>A key going down, repeating or coming up, or else some typed text.</summary>
public readonly record struct KeyStroke(
    Key? Key,
    bool IsDown,
    KeyModifiers Modifiers = KeyModifiers.None,
    bool IsRepeat = false,
    string? Text = null
);
