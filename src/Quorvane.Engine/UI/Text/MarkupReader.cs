/*
 * Turns text into glyphs in two passes for the text layout, which then breaks and places them. The
 * first pass walks the text, feeds tags to stacks of open sizes and colours and a bold count, and
 * gives each shown character the look then in force. Once Arabic letters have been joined, the
 * second pass fills in advances. Read resets the stacks and the count at its start, so an unclosed
 * tag cannot leak into the next text.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Quorvane.Engine;

/// <summary>Turns a text into glyphs, obeying its <see cref="Markup"/> when it is rich.</summary>
internal sealed class MarkupReader
{
    private const float LargestSize = 1000;

    private readonly Stack<float> sizes = [];
    private readonly Stack<Color> colors = [];
    private int boldDepth;

    public void Read(string text, in TextStyle style, List<TextGlyph> glyphs)
    {
        IGlyphSource typeface = Stage.Current.Host.Glyphs;
        glyphs.Clear();
        sizes.Clear();
        colors.Clear();
        boldDepth = 0;
        for (int index = 0, length; index < text.Length; index += length)
        {
            ReadOnlySpan<char> rest = text.AsSpan(index);
            // Broken UTF-16 decodes to the replacement character with a length of at least 1, so
            // the loop moves on.
            Rune.DecodeFromUtf16(rest, out Rune character, out length);
            // The decoded character is already one bracket, so only the length changes: "<<b>"
            // shows as "<b>".
            if (style.RichText && rest is ['<', '<', ..])
                length = 2;
            else if (
                style.RichText
                && rest[0] == '<'
                && rest.IndexOf('>') is > 0 and int end
                && Obey(rest[1..end], style.FontSize)
            )
            {
                // A refused tag never gets here: its bracket is added as a plain character and the
                // rest is read on as text.
                length = end + 1;
                continue;
            }

            // Must come before the invisibility test, which would drop a tab as a control
            // character.
            if (character.Value == '\t')
                character = new(' ');
            if (style.UpperCase)
                character = Rune.ToUpperInvariant(character);
            if (character.Value != '\n' && IsInvisible(character) && !ArabicJoining.IsControl(character))
                continue;
            FontWeight weight = boldDepth > 0 ? FontWeight.Bold : style.Weight;
            float size = sizes.Count > 0 ? sizes.Peek() : style.FontSize;
            glyphs.Add(new(character, index, weight, size, colors.Count > 0 ? colors.Peek() : null, Advance: 0));
        }
        // Joining can replace characters, so advances are measured only afterwards.
        ArabicJoining.Join(glyphs, typeface);
        Measure(CollectionsMarshal.AsSpan(glyphs), style.CharacterSpacing, typeface);
    }

    /// <summary>
    /// Gives each glyph its advance. The spacing between characters goes after a character's last mark, and not
    /// inside a joined word.
    /// </summary>
    private static void Measure(Span<TextGlyph> glyphs, float spacing, IGlyphSource typeface)
    {
        bool joinsNext = false;
        for (int i = 0; i < glyphs.Length; i++)
        {
            ref TextGlyph glyph = ref glyphs[i];
            if (glyph.IsLineBreak)
                continue;
            // A mark keeps the answer of its letter, so spacing held back until the last mark
            // still respects the join.
            if (!ArabicJoining.IsMark(glyph.Character))
                joinsNext = ArabicJoining.JoinsNext(glyph.Character);
            // Advances and spacing are shares of the font size: at size 48, a spacing of 0.1 adds
            // 4.8.
            bool spaced = !joinsNext && (i + 1 == glyphs.Length || !ArabicJoining.IsMark(glyphs[i + 1].Character));
            glyph = glyph with
            {
                Advance = (typeface.Advance(glyph.Character, glyph.Weight) + (spaced ? spacing : 0)) * glyph.Size,
            };
        }
    }

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || character.Value is >= 0xFE00 and <= 0xFE0F;

    /// <summary>
    /// A percentage is of the style's size, not the enclosing tag's: at 48, "80%" gives 38.4,
    /// however deeply nested. An empty value fails to parse, so its last character is never looked
    /// up.
    /// </summary>
    private static float? SizeNamed(ReadOnlySpan<char> value, float fontSize) =>
        float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float size)
        && size > 0
            ? MathF.Min(value[^1] == '%' ? fontSize * size / 100 : size, LargestSize)
            : null;

    /// <summary>
    /// With eight digits the last two are alpha: "#FF000080" is red at 128/255.
    /// </summary>
    private static Color? ColorNamed(ReadOnlySpan<char> value) =>
        value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => new(1, 0, 0),
            "green" => new(0, 1, 0),
            "blue" => new(0, 0, 1),
            "yellow" => new(1, 1, 0),
            "cyan" => new(0, 1, 1),
            ['#', .. { Length: 6 or 8 } digits]
                when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint hex) => digits.Length == 6
                ? Color.Hex(hex)
                : Color.Hex(hex >> 8).WithAlpha((hex & 255) / 255f),
            _ => null,
        };

    /// <summary>
    /// Returns false, changing nothing, for a tag it does not know. Surplus closing tags are
    /// swallowed without effect.
    /// </summary>
    private bool Obey(ReadOnlySpan<char> tag, float fontSize)
    {
        if (tag is "b")
            boldDepth++;
        else if (tag is "/b")
            boldDepth = Math.Max(0, boldDepth - 1);
        else if (tag is "/size")
            sizes.TryPop(out _);
        else if (tag is "/color")
            colors.TryPop(out _);
        else if (tag.StartsWith("size=") && SizeNamed(tag[5..], fontSize) is { } size)
            sizes.Push(size);
        else if (tag.StartsWith("color=") && ColorNamed(tag[6..]) is { } color)
            colors.Push(color);
        else
            return false;
        return true;
    }
}
