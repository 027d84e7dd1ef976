namespace Quorvane.Core;

/// <summary>A style of text in the game's one typeface. Raising it says that it has changed.</summary>
public sealed class TextFormat : GameEvent
{
    public float Size { get; set; } = 40;
    public bool Bold { get; set; }
    public bool UpperCase { get; set; }

    /// <inheritdoc cref="Label.ShadowColor"/>
    public Color ShadowColor { get; set; }

    /// <inheritdoc cref="Label.CharacterSpacing"/>
    public float CharacterSpacing { get; set; }

    /// <inheritdoc cref="Label.LineSpacing"/>
    public float LineSpacing { get; set; } = 1;

    public void Format_Text(Label text)
    {
        text.FontSize = Size;
        text.FontWeight = Bold ? FontWeight.Bold : FontWeight.Regular;
        text.UpperCase = UpperCase;
        text.ShadowColor = ShadowColor;
        text.CharacterSpacing = CharacterSpacing;
        text.LineSpacing = LineSpacing;
    }
}
