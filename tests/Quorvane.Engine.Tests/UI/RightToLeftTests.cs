/*
 * Checks how right-to-left and mixed text is joined, ordered, aligned, cut and wrapped. The tests
 * set a label's text and read its glyphs straight away, with no step between. Glyphs come in the
 * order they are seen, left to right, while their Index still points into the text as typed. Spell
 * turns them into a string to compare. At font size 20 a glyph is 10 units wide, so places and
 * line lengths can be counted in glyphs.
 */
using System.Text;

namespace Quorvane.Engine.Tests;

public sealed class RightToLeftTests : CanvasTest
{
    private readonly Label label = new()
    {
        FontSize = 20,
        Alignment = TextAlignment.Left,
        Wraps = false,
    };

    public RightToLeftTests() => Root.With(Box("Label", 0, 0, 1000, 40).With(label));

    /// <summary>What is drawn, from left to right, with each presentation form written as its code.</summary>
    private string Shown => Spell(label.Glyphs);

    private static string Spell(ReadOnlySpan<TextGlyph> glyphs)
    {
        var shown = new StringBuilder();
        foreach (TextGlyph glyph in glyphs)
            shown.Append(glyph.Character.Value >= 0xFB50 ? $"[{glyph.Character.Value:X4}]" : glyph.Character);
        return shown.ToString();
    }

    [Theory]
    // Seen, lam with alef, meem: the lam-alef ligature in its final form, after which meem stands alone.
    [InlineData("سلام", "[FEE1][FEFC][FEB3]")]
    // Meem, reh, hah, beh, alef: reh joins only the meem before it, so hah starts again.
    [InlineData("مرحبا", "[FE8E][FE92][FEA3][FEAE][FEE3]")]
    // Yeh after the ligature starts again, and an isolated lam-alef begins the second word.
    [InlineData("سلايم لامع", "[FECA][FEE3][FEFB] [FEE2][FEF3][FEFC][FEB3]")]
    [InlineData("שלום", "םולש")]
    [InlineData("Slime سلام", "Slime [FEE1][FEFC][FEB3]")]
    [InlineData("سلام Slime!", "!Slime [FEE1][FEFC][FEB3]")]
    [InlineData("لا بأس 123", "123 [FEB1][FE84][FE91] [FEFB]")]
    [InlineData("שלום 12.5 עולם", "םלוע 12.5 םולש")]
    [InlineData("Jar 7 שלום 3", "Jar 7 3 םולש")]
    // Beh with fatha, alef, beh: the mark follows its letter, as in logical order.
    [InlineData("بَاب", "[FE8F][FE8E][FE91]\u064E")]
    [InlineData("\u05E9\u05B8\u05C1\u05DC\u05D5\u05B9\u05DD", "\u05DD\u05D5\u05B9\u05DC\u05E9\u05B8\u05C1")]
    [InlineData("(سلام)", "([FEE1][FEFC][FEB3])")]
    [InlineData("שלום (abc) <3>", "<3> (abc) םולש")]
    [InlineData("a (שלום) b", "a (םולש) b")]
    // Persian: peh, a zero-width non-joiner that parts meem from yeh, yeh, gaf, keheh.
    [InlineData("پمی\u200cگک", "[FB8F][FB94][FBFD][FEE4][FB58]")]
    [InlineData("ـبـ", "ـ[FE92]ـ")]
    [InlineData("Slime\nשלום", "Slime\nםולש")]
    public void LettersJoinAndRightToLeftRunsAreSeenInTurn(string text, string shown)
    {
        // The first letter with a direction sets that of the paragraph: "Slime" first keeps the
        // Latin word on the left, Arabic first moves it to the right's far side, the left. Numbers
        // keep their digits in order inside either, and brackets are mirrored so that they still
        // enclose their text.
        label.Text = text;
        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void AMixedNameIsPlacedFromLeftToRightAndKeepsItsIndices()
    {
        label.Text = "Goo سلام 12";
        TextGlyph[] glyphs = label.Glyphs.ToArray();

        Assert.Equal("Goo 12 [FEE1][FEFC][FEB3]", Shown);
        // The ligature stands for lam and alef at 5 and 6 and carries the lower index, so 6 is
        // absent. The digits 9 and 10 are seen before the Arabic word that precedes them in the
        // text.
        Assert.Equal([0, 1, 2, 3, 9, 10, 8, 7, 5, 4], glyphs.Select(glyph => glyph.Index));
        Assert.Equal(Enumerable.Range(0, glyphs.Length).Select(i => i * 10f), glyphs.Select(glyph => glyph.Pen.X));
    }

    [Fact]
    public void AMarkFromRightToLeftIsDrawnFromWhereItsLetterBegins()
    {
        label.Text = "بَاب e\u0301";
        TextGlyph[] glyphs = label.Glyphs.ToArray();
        Assert.Equal("e\u0301 [FE8F][FE8E][FE91]\u064E", Shown);
        // The accent on the Latin e has a pen place of its own at 10, while the fatha shares 50
        // with the beh it belongs to.
        Assert.Equal([0, 10, 20, 30, 40, 50, 50], glyphs.Select(glyph => glyph.Pen.X));
        // Although the word is reversed, the letter still comes before its mark.
        Assert.Equal([0, 1], glyphs[^2..].Select(glyph => glyph.Index));
    }

    [Theory]
    [InlineData(TextAlignment.Left, 0)]
    [InlineData(TextAlignment.Center, 455)]
    [InlineData(TextAlignment.Right, 910)]
    public void AlignmentIsTheLabelsOwnAndSpacesThatEndALineHangOutOfIt(TextAlignment alignment, float left)
    {
        (label.Wraps, label.Alignment) = (true, alignment);
        label.Text = "שלום עולם ";
        TextGlyph[] glyphs = [.. label.Glyphs.ToArray().Where(glyph => !glyph.IsSpace)];
        // Nine glyphs make 90 units, so centring in 1000 gives (1000 - 90) / 2 = 455. Counting the
        // last space would give 450, and 900 on the right.
        Assert.Equal(left, glyphs[0].Pen.X, 3);
        Assert.Equal(left + 90, glyphs[^1].Pen.X + glyphs[^1].Advance, 3);
    }

    [Fact]
    public void ALineFromRightToLeftIsCutAtItsEndAndTheEllipsisGoesOnItsLeft()
    {
        (label.Truncates, label.RectTransform.SizeDelta) = (true, new(100, 40));
        label.Text = "שלום עולם גדול";
        // The width of 100 holds ten glyphs: two words of four, a space and the ellipsis.
        Assert.Equal("…םלוע םולש", Shown);

        label.Text = "Slime سلايم لامع";
        // This paragraph starts in Latin, so its end and the ellipsis are on the right. The yeh
        // keeps the form that joins it to the meem, though the meem has been cut.
        Assert.Equal("Slime [FEF3][FEFC][FEB3]…", Shown);
    }

    [Fact]
    public void WrappedLinesFollowTheParagraphsDirection()
    {
        (label.Wraps, label.RectTransform.SizeDelta) = (true, new(100, 200));
        label.Text = "אחת שתיים abc שלוש";
        // The first line takes 3 + 1 + 5 = 9 glyphs, and "abc" no longer fits. It opens the second
        // line, which still runs right to left, so it stands at the right.
        Assert.Equal(["םייתש תחא", "שולש abc"], Lines(label.Glyphs));

        static string[] Lines(ReadOnlySpan<TextGlyph> glyphs) =>
            [.. glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y).Select(line => Spell([.. line]).Trim())];
    }
}

/// <summary>
/// Checks shaping with a font that lacks the lam-alef ligatures. The layout is not handed the glyph
/// source directly, so the stage must be open before the text is laid out.
/// </summary>
public sealed class JoiningFallbackTests
{
    [Fact]
    public void AFormThatNoFontHasLeavesTheLetterAsItWas()
    {
        using var stage = new Stage(new HeadlessHost { Glyphs = new WithoutLigatures() }, StageOptions.Scripted);
        var layout = new TextLayout(new(FontSize: 10, Wraps: false));
        layout.Change("سلام", layout.Style);
        ReadOnlySpan<TextGlyph> glyphs = layout.Place(new(0, 0, 100, 20));
        // Lam and alef stay two glyphs, but in their joined forms, rather than becoming a ligature
        // that cannot be drawn.
        Assert.Equal([0xFEE1, 0xFE8E, 0xFEE0, 0xFEB3], glyphs.ToArray().Select(glyph => glyph.Character.Value));
    }

    private sealed class WithoutLigatures : IGlyphSource
    {
        private readonly BlockGlyphs blocks = new();

        public float Ascent => blocks.Ascent;
        public float Descent => blocks.Descent;

        public float Advance(Rune character, FontWeight weight) => blocks.Advance(character, weight);

        /// <summary>
        /// Only the ligature range is refused; measures and images come unchanged from the block
        /// glyphs.
        /// </summary>
        public bool Covers(Rune character) => character.Value is not (>= 0xFEF5 and <= 0xFEFC);

        public GlyphImage? Rasterize(Rune character, FontWeight weight, float pixelSize) =>
            blocks.Rasterize(character, weight, pixelSize);
    }
}
