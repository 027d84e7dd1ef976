using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// Joins the letters of Arabic, Persian and Urdu in logical order, before they are measured: each letter becomes the
/// presentation form (isolated, final, initial or medial) that its neighbours call for, and lam with an alef becomes
/// their compulsory ligature. A form that no font has leaves the letter as it was.
/// </summary>
internal static class ArabicJoining
{
    private const int Lam = 0x0644;
    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;

    /// <summary>Marks a glyph that a ligature took in, for <see cref="Join"/> to remove.</summary>
    private static readonly Rune Taken = new(0xFFFF);

    /// <summary>
    /// Each joining letter with its isolated form, whose final form follows it, and its initial form, whose medial form
    /// follows that; no initial form for a letter that joins only the letter before it.
    /// </summary>
    private static readonly FrozenDictionary<int, (int Isolated, int Initial)> Letters = new (int, int, int)[]
    {
        (0x0622, 0xFE81, 0), // alef with madda above
        (0x0623, 0xFE83, 0), // alef with hamza above
        (0x0624, 0xFE85, 0), // waw with hamza above
        (0x0625, 0xFE87, 0), // alef with hamza below
        (0x0626, 0xFE89, 0xFE8B), // yeh with hamza above
        (0x0627, 0xFE8D, 0), // alef
        (0x0628, 0xFE8F, 0xFE91), // beh
        (0x0629, 0xFE93, 0), // teh marbuta
        (0x062A, 0xFE95, 0xFE97), // teh
        (0x062B, 0xFE99, 0xFE9B), // theh
        (0x062C, 0xFE9D, 0xFE9F), // jeem
        (0x062D, 0xFEA1, 0xFEA3), // hah
        (0x062E, 0xFEA5, 0xFEA7), // khah
        (0x062F, 0xFEA9, 0), // dal
        (0x0630, 0xFEAB, 0), // thal
        (0x0631, 0xFEAD, 0), // reh
        (0x0632, 0xFEAF, 0), // zain
        (0x0633, 0xFEB1, 0xFEB3), // seen
        (0x0634, 0xFEB5, 0xFEB7), // sheen
        (0x0635, 0xFEB9, 0xFEBB), // sad
        (0x0636, 0xFEBD, 0xFEBF), // dad
        (0x0637, 0xFEC1, 0xFEC3), // tah
        (0x0638, 0xFEC5, 0xFEC7), // zah
        (0x0639, 0xFEC9, 0xFECB), // ain
        (0x063A, 0xFECD, 0xFECF), // ghain
        (0x0641, 0xFED1, 0xFED3), // feh
        (0x0642, 0xFED5, 0xFED7), // qaf
        (0x0643, 0xFED9, 0xFEDB), // kaf
        (0x0644, 0xFEDD, 0xFEDF), // lam
        (0x0645, 0xFEE1, 0xFEE3), // meem
        (0x0646, 0xFEE5, 0xFEE7), // noon
        (0x0647, 0xFEE9, 0xFEEB), // heh
        (0x0648, 0xFEED, 0), // waw
        (0x0649, 0xFEEF, 0xFBE8), // alef maksura, whose inner forms are undotted yeh's
        (0x064A, 0xFEF1, 0xFEF3), // yeh
        (0x0671, 0xFB50, 0), // alef wasla
        (0x0679, 0xFB66, 0xFB68), // tteh
        (0x067E, 0xFB56, 0xFB58), // peh
        (0x0686, 0xFB7A, 0xFB7C), // tcheh
        (0x0688, 0xFB88, 0), // ddal
        (0x0691, 0xFB8C, 0), // rreh
        (0x0698, 0xFB8A, 0), // jeh
        (0x06A9, 0xFB8E, 0xFB90), // keheh
        (0x06AF, 0xFB92, 0xFB94), // gaf
        (0x06BA, 0xFB9E, 0xFEE7), // noon ghunna, written as noon inside a word
        (0x06BE, 0xFBAA, 0xFBAC), // heh doachashmee
        (0x06C1, 0xFBA6, 0xFBA8), // heh goal
        (0x06CC, 0xFBFC, 0xFBFE), // farsi yeh
        (0x06D2, 0xFBAE, 0), // yeh barree
    }.ToFrozenDictionary(letter => letter.Item1, letter => (letter.Item2, letter.Item3));

    private static readonly FrozenSet<int> InnerForms = Letters
        .Values.Where(forms => forms.Initial != 0)
        .SelectMany(forms => new[] { forms.Initial, forms.Initial + 1 })
        .Append(0x0640)
        .ToFrozenSet();

    private enum Joining
    {
        /// <summary>Joins neither neighbour, as a space or a Latin letter.</summary>
        None,

        /// <summary>Joins the letter before it only.</summary>
        Right,

        /// <summary>Joins the letters on both sides.</summary>
        Dual,

        /// <summary>Joins both neighbours without changing, as tatweel does.</summary>
        Causing,

        /// <summary>Skipped when looking for a neighbour, as a vowel mark is.</summary>
        Transparent,
    }

    /// <summary>Whether the character is one that <see cref="Join"/> needs to see although it is never drawn.</summary>
    public static bool IsControl(Rune character) => character.Value is ZeroWidthNonJoiner or ZeroWidthJoiner;

    /// <summary>
    /// Replaces letters by their joined forms in glyphs that have not been measured yet, and removes the glyphs that
    /// only steered the joining.
    /// </summary>
    public static void Join(List<TextGlyph> glyphs, IGlyphSource typeface)
    {
        // Of the last glyph that was not transparent, as it was before it changed.
        Joining before = Joining.None;
        for (int i = 0; i < glyphs.Count; i++)
        {
            Rune letter = glyphs[i].Character;
            Joining type = letter == Taken ? Joining.Right : TypeOf(letter);
            if (type == Joining.Transparent)
                continue;
            bool joinsBefore = before is Joining.Dual or Joining.Causing;
            before = type;
            if (letter == Taken || !Letters.TryGetValue(letter.Value, out var forms))
                continue;

            int next = Next(glyphs, i);
            bool joinsAfter = type == Joining.Dual && next >= 0 && TypeOf(glyphs[next].Character) != Joining.None;
            if (letter.Value == Lam && next >= 0 && Ligature(glyphs[next].Character.Value) is int ligature)
            {
                var joined = new Rune(ligature + (joinsBefore ? 1 : 0));
                if (typeface.Covers(joined))
                {
                    glyphs[i] = glyphs[i] with { Character = joined };
                    glyphs[next] = glyphs[next] with { Character = Taken };
                    continue;
                }
            }

            var form = new Rune(
                (joinsBefore, joinsAfter) switch
                {
                    (false, false) => forms.Isolated,
                    (true, false) => forms.Isolated + 1,
                    (false, true) => forms.Initial,
                    (true, true) => forms.Initial + 1,
                }
            );
            if (typeface.Covers(form))
                glyphs[i] = glyphs[i] with { Character = form };
        }
        glyphs.RemoveAll(glyph => glyph.Character == Taken || IsControl(glyph.Character));
    }

    /// <summary>Whether the character is a joined form, or tatweel, that runs on into the letter after it.</summary>
    public static bool JoinsNext(Rune character) => InnerForms.Contains(character.Value);

    /// <summary>Where the alef that a glyph of lam and alef took in ends in the text; 0 for another glyph.</summary>
    public static int LigatureEnd(in TextGlyph glyph, ReadOnlySpan<char> text) =>
        glyph.Character.Value is >= 0xFEF5 and <= 0xFEFC
        && text[(glyph.Index + 1)..].IndexOfAny("\u0622\u0623\u0625\u0627") is int alef and >= 0
            ? glyph.Index + alef + 2
            : 0;

    /// <summary>Whether the character is drawn over the one before it.</summary>
    public static bool IsMark(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    private static int? Ligature(int alef) =>
        alef switch
        {
            0x0622 => 0xFEF5,
            0x0623 => 0xFEF7,
            0x0625 => 0xFEF9,
            0x0627 => 0xFEFB,
            _ => null,
        };

    private static int Next(List<TextGlyph> glyphs, int from)
    {
        for (int i = from + 1; i < glyphs.Count; i++)
            if (TypeOf(glyphs[i].Character) != Joining.Transparent)
                return i;
        return -1;
    }

    private static Joining TypeOf(Rune character) =>
        character.Value switch
        {
            0x0640 or ZeroWidthJoiner => Joining.Causing,
            ZeroWidthNonJoiner => Joining.None,
            _ when Letters.TryGetValue(character.Value, out var forms) => forms.Initial == 0
                ? Joining.Right
                : Joining.Dual,
            _ => IsMark(character) ? Joining.Transparent : Joining.None,
        };
}
