using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// Puts text that runs from right to left, such as Hebrew and Arabic, in the order in which it is seen: the part of the
/// Unicode bidirectional algorithm that short texts without embeddings need. Each paragraph takes its direction from
/// its first letter; numbers keep running from left to right; spaces and punctuation go with the letters around them,
/// or else with the paragraph; brackets turn round inside text from right to left; and a mark stays after its letter.
/// Levels are found for the whole text in logical order, and each line is then turned round on its own.
/// </summary>
internal sealed class Bidi
{
    /// <summary>How deep brackets are looked into, as the algorithm has it.</summary>
    private const int BracketDepth = 63;

    private Kind[] kinds = [];

    /// <summary>For each opening bracket, where its closing bracket is; -1 for any other character.</summary>
    private int[] closers = [];

    /// <summary>Of each character, as the algorithm names them.</summary>
    private enum Kind : byte
    {
        /// <summary>Strong left to right.</summary>
        L,

        /// <summary>Strong right to left.</summary>
        R,

        /// <summary>Arabic letter: right to left, and makes the digits after it Arabic numbers.</summary>
        AL,

        /// <summary>European number.</summary>
        EN,

        /// <summary>Sign inside a European number.</summary>
        ES,

        /// <summary>Around a European number, as a currency or percent sign is.</summary>
        ET,

        /// <summary>Arabic number.</summary>
        AN,

        /// <summary>Separator inside any number.</summary>
        CS,

        /// <summary>Combining mark.</summary>
        NSM,

        /// <summary>Line break.</summary>
        B,

        /// <summary>Space.</summary>
        WS,

        /// <summary>Other neutral.</summary>
        ON,
    }

    /// <summary>Sets the level of every glyph, in logical order.</summary>
    public void Resolve(Span<TextGlyph> glyphs)
    {
        if (kinds.Length < glyphs.Length)
        {
            Array.Resize(ref kinds, Math.Max(glyphs.Length, kinds.Length * 2));
            Array.Resize(ref closers, kinds.Length);
        }
        for (int start = 0, end; start < glyphs.Length; start = end)
        {
            end = start + 1;
            while (end < glyphs.Length && !glyphs[end - 1].IsLineBreak)
                end++;
            ResolveParagraph(glyphs[start..end], kinds.AsSpan(0, end - start), closers.AsSpan(0, end - start));
        }
    }

    /// <summary>0 for a paragraph that runs from left to right, 1 for one from right to left.</summary>
    /// <param name="from">Any glyph of the paragraph.</param>
    public static byte ParagraphLevel(ReadOnlySpan<TextGlyph> glyphs, int from)
    {
        int start = from;
        while (start > 0 && !glyphs[start - 1].IsLineBreak)
            start--;
        for (int i = start; i < glyphs.Length && !glyphs[i].IsLineBreak; i++)
            switch (KindOf(glyphs[i].Character))
            {
                case Kind.L:
                    return 0;
                case Kind.R or Kind.AL:
                    return 1;
            }
        return 0;
    }

    /// <summary>Puts the glyphs of one line, whose levels are resolved, in the order in which they are seen.</summary>
    public static void Reorder(Span<TextGlyph> line, byte paragraphLevel)
    {
        // Spaces at the end of the line go with the paragraph.
        for (int i = line.Length - 1; i >= 0 && KindOf(line[i].Character) is Kind.WS or Kind.B; i--)
            line[i] = line[i] with { Level = paragraphLevel };

        byte highest = 0,
            lowestOdd = byte.MaxValue;
        foreach (TextGlyph glyph in line)
        {
            highest = Math.Max(highest, glyph.Level);
            if (glyph.IsRightToLeft)
                lowestOdd = Math.Min(lowestOdd, glyph.Level);
        }
        // Each run as deep as a level or deeper turns round, from the deepest level up to the least odd one.
        for (int level = highest; level >= lowestOdd; level--)
        for (int start = 0, end; start < line.Length; start = end + 1)
        {
            end = start;
            while (end < line.Length && line[end].Level >= level)
                end++;
            line[start..end].Reverse();
        }

        for (int i = 0; i < line.Length; i++)
            if (line[i].IsRightToLeft)
                KeepMarksAfterBase(line, ref i);
    }

    /// <summary>Turns round again a letter whose marks came before it, and mirrors a bracket.</summary>
    private static void KeepMarksAfterBase(Span<TextGlyph> line, ref int i)
    {
        int start = i;
        while (i < line.Length - 1 && line[i].IsRightToLeft && ArabicJoining.IsMark(line[i].Character))
            i++;
        if (i > start)
            line[start..(i + 1)].Reverse();
        else if (Mirror(line[i].Character.Value) is int mirrored)
            line[i] = line[i] with { Character = new(mirrored) };
    }

    private static int? Mirror(int character) =>
        character switch
        {
            '(' => ')',
            ')' => '(',
            '[' => ']',
            ']' => '[',
            '{' => '}',
            '}' => '{',
            '<' => '>',
            '>' => '<',
            '«' => '»',
            '»' => '«',
            '‹' => '›',
            '›' => '‹',
            _ => null,
        };

    private static void ResolveParagraph(Span<TextGlyph> glyphs, Span<Kind> kinds, Span<int> closers)
    {
        byte level = ParagraphLevel(glyphs, 0);
        Kind own = level == 0 ? Kind.L : Kind.R;
        for (int i = 0; i < glyphs.Length; i++)
            kinds[i] = KindOf(glyphs[i].Character);

        // A mark is of its letter's kind, and digits after an Arabic letter are Arabic numbers.
        Kind previous = own,
            strong = own;
        foreach (ref Kind kind in kinds)
        {
            if (kind == Kind.NSM)
                kind = previous;
            previous = kind;
            if (kind is Kind.L or Kind.R or Kind.AL)
                strong = kind;
            else if (kind == Kind.EN && strong == Kind.AL)
                kind = Kind.AN;
            if (kind == Kind.AL)
                kind = Kind.R;
        }

        // One separator between two digits belongs to the number, and so do the signs next to a European number.
        for (int i = 1; i < kinds.Length - 1; i++)
            if (kinds[i] == Kind.ES && kinds[i - 1] == Kind.EN && kinds[i + 1] == Kind.EN)
                kinds[i] = Kind.EN;
            else if (kinds[i] == Kind.CS && kinds[i - 1] is Kind.EN or Kind.AN && kinds[i + 1] == kinds[i - 1])
                kinds[i] = kinds[i - 1];
        for (int start = 0, end; start < kinds.Length; start = end + 1)
        {
            end = start;
            while (end < kinds.Length && kinds[end] == Kind.ET)
                end++;
            if (
                end > start
                && (start > 0 && kinds[start - 1] == Kind.EN || end < kinds.Length && kinds[end] == Kind.EN)
            )
                kinds[start..end].Fill(Kind.EN);
        }

        // Other signs are neutral, and European numbers in left-to-right text are left to right.
        strong = own;
        foreach (ref Kind kind in kinds)
        {
            if (kind is Kind.ES or Kind.ET or Kind.CS)
                kind = Kind.ON;
            else if (kind is Kind.L or Kind.R)
                strong = kind;
            else if (kind == Kind.EN && strong == Kind.L)
                kind = Kind.L;
        }

        PairBrackets(glyphs, kinds, closers);
        for (int i = 0; i < kinds.Length; i++)
            if (closers[i] >= 0)
                ResolveBrackets(glyphs, kinds, i, closers[i], own);

        // Neutrals between two of one direction take it, and the paragraph's otherwise; numbers count as right to left.
        for (int start = 0, end; start < kinds.Length; start = end + 1)
        {
            end = start;
            while (end < kinds.Length && IsNeutral(kinds[end]))
                end++;
            if (end == start)
                continue;
            Kind before = start > 0 ? Direction(kinds[start - 1]) : own,
                after = end < kinds.Length ? Direction(kinds[end]) : own;
            kinds[start..end].Fill(before == after ? before : own);
        }

        for (int i = 0; i < glyphs.Length; i++)
            glyphs[i] = glyphs[i] with
            {
                Level = (byte)(
                    level
                    + (level, kinds[i]) switch
                    {
                        (0, Kind.R) => 1,
                        (0, Kind.EN or Kind.AN) => 2,
                        (1, Kind.L or Kind.EN or Kind.AN) => 1,
                        _ => 0,
                    }
                ),
            };
    }

    /// <summary>Finds the brackets that close others: ( ) [ ] { }, when they are still neutral.</summary>
    private static void PairBrackets(ReadOnlySpan<TextGlyph> glyphs, ReadOnlySpan<Kind> kinds, Span<int> closers)
    {
        closers.Fill(-1);
        Span<int> open = stackalloc int[BracketDepth];
        int depth = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            int character = glyphs[i].Character.Value;
            if (kinds[i] != Kind.ON)
                continue;
            if (character is '(' or '[' or '{')
            {
                if (depth == BracketDepth)
                    return;
                open[depth++] = i;
            }
            else if (character is ')' or ']' or '}')
                for (int level = depth - 1; level >= 0; level--)
                    if (Mirror(glyphs[open[level]].Character.Value) == character)
                    {
                        closers[open[level]] = i;
                        depth = level;
                        break;
                    }
        }
    }

    /// <summary>
    /// Gives a pair of brackets the paragraph's direction if the text inside has some of it, and else the other
    /// direction if the text inside has that and so does the text before them.
    /// </summary>
    private static void ResolveBrackets(Span<TextGlyph> glyphs, Span<Kind> kinds, int opening, int closing, Kind own)
    {
        bool hasOwn = false,
            hasOther = false;
        foreach (Kind kind in kinds[(opening + 1)..closing])
            if (Strong(kind) is { } direction)
                (hasOwn, hasOther) = (hasOwn || direction == own, hasOther || direction != own);
        if (!hasOwn && !hasOther)
            return;

        Kind before = own;
        for (int i = opening - 1; i >= 0; i--)
            if (Strong(kinds[i]) is { } direction)
            {
                before = direction;
                break;
            }
        Kind resolved = hasOwn || before == own ? own : before;
        foreach (int bracket in (ReadOnlySpan<int>)[opening, closing])
        {
            kinds[bracket] = resolved;
            for (int mark = bracket + 1; mark < kinds.Length && KindOf(glyphs[mark].Character) == Kind.NSM; mark++)
                kinds[mark] = resolved;
        }
    }

    private static Kind? Strong(Kind kind) =>
        kind switch
        {
            Kind.L => Kind.L,
            Kind.R or Kind.EN or Kind.AN => Kind.R,
            _ => null,
        };

    private static bool IsNeutral(Kind kind) => kind is Kind.B or Kind.WS or Kind.ON;

    private static Kind Direction(Kind kind) => kind == Kind.L ? Kind.L : Kind.R;

    private static Kind KindOf(Rune character)
    {
        int value = character.Value;
        return value switch
        {
            '\n' => Kind.B,
            >= '0' and <= '9' or >= 0x06F0 and <= 0x06F9 => Kind.EN,
            >= 0x0660 and <= 0x0669 or 0x066B or 0x066C => Kind.AN,
            '+' or '-' or 0x2212 => Kind.ES,
            ',' or '.' or '/' or ':' or 0x00A0 or 0x060C or 0x202F => Kind.CS,
            '#' or '$' or '%' or 0x00B0 or 0x00B1 or 0x066A or 0x2030 or 0x2031 => Kind.ET,
            _ when ArabicJoining.IsMark(character) => Kind.NSM,
            >= 0x0590 and <= 0x05FF or >= 0x07C0 and <= 0x085F or >= 0xFB1D and <= 0xFB4F => Kind.R,
            >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EC6F => Kind.R,
            >= 0x0600 and <= 0x07BF or >= 0x0860 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF => Kind.AL,
            >= 0xFE70 and <= 0xFEFE or >= 0x1EC70 and <= 0x1EFFF => Kind.AL,
            _ => Rune.GetUnicodeCategory(character) switch
            {
                UnicodeCategory.SpaceSeparator => Kind.WS,
                UnicodeCategory.CurrencySymbol => Kind.ET,
                UnicodeCategory.UppercaseLetter
                or UnicodeCategory.LowercaseLetter
                or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter
                or UnicodeCategory.OtherLetter
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.DecimalDigitNumber
                or UnicodeCategory.LetterNumber => Kind.L,
                _ => Kind.ON,
            },
        };
    }
}
