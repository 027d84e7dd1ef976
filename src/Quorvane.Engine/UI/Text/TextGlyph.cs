using System.Text;

namespace Quorvane.Engine;

/// <summary>One character of a text, with its look and, once it is laid out, its place.</summary>
/// <param name="Index">Where the character starts in the text, markup included.</param>
/// <param name="Color">None takes the label's.</param>
/// <param name="Pen">On the baseline, at the character's left.</param>
public readonly record struct TextGlyph(
    Rune Character,
    int Index,
    FontWeight Weight,
    float Size,
    Color? Color,
    float Advance,
    Vector2 Pen = default
)
{
    internal bool IsSpace => Character.Value == ' ';
    internal bool IsLineBreak => Character.Value == '\n';
}
