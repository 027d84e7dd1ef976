using System.Text;

namespace Quorvane.Engine;

/// <summary>One character of a text, with its look and, once it is laid out, its place.</summary>
/// <param name="Character">As it is drawn: a letter that joins its neighbours, or a bracket in text that runs from
/// right to left, may differ from the text's.</param>
/// <param name="Index">Where the character starts in the text, markup included.</param>
/// <param name="Color">None takes the label's.</param>
/// <param name="Pen">On the baseline, at the character's left. The glyphs of a line are in the order in which they are
/// seen, from left to right, but for a mark, which follows its letter; from right to left, it has its letter's pen.</param>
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
    /// <summary>Even from left to right, odd from right to left; deeper for a number in text of the other direction.</summary>
    internal byte Level { get; init; }

    internal bool IsRightToLeft => (Level & 1) == 1;
    internal bool IsSpace => Character.Value == ' ';
    internal bool IsLineBreak => Character.Value == '\n';
}
