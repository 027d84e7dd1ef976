/*
 * Checks how a Label breaks, balances, styles, aligns and shrinks its text, and how a WorldLabel
 * keeps its vertices. The label tests share one label in a box 100 wide and 40 high, which the
 * constructor hangs under Root, and read the result back through Shown. In the expected numbers a
 * character is half its font size wide and a line is as high as its font size, so size 20 gives
 * ten characters a line.
 */
namespace Quorvane.Engine.Tests;

public sealed class TextTests : CanvasTest
{
    private readonly Label label = new() { FontSize = 20, Alignment = TextAlignment.Left };

    public TextTests() => Root.With(Box("Label", 0, 0, 100, 40).With(label));

    /// <summary>
    /// Glyphs with the same Pen.Y make one line. A blank line shows up only because it has a glyph
    /// of its own, which Trim then empties: "a\n\nb" gives "a||b".
    /// </summary>
    private string Shown =>
        string.Join(
            '|',
            label
                .Glyphs.ToArray()
                .GroupBy(glyph => glyph.Pen.Y)
                .Select(line => string.Concat(line.Select(glyph => glyph.Character)).Trim())
        );

    [Theory]
    [InlineData("", "", 0)]
    [InlineData("ten letter", "ten letter", 20)]
    [InlineData("one two three four", "one two|three four", 40)]
    [InlineData("abcdefghijklm", "abcdefghij|klm", 40)]
    [InlineData("a\n\nb", "a||b", 60)]
    [InlineData("<size=40>big</size> text", "big|text", 60)]
    [InlineData("<b>a</b><i><", "a<i><", 20)]
    [InlineData("<size=>😀", "<size=>😀", 20)]
    public void LinesBreakAtSpacesAndOtherwiseWhereTheyMust(string text, string lines, float height)
    {
        label.Text = text;
        Assert.Equal((lines, height), (Shown, label.PreferredHeight));
    }

    /// <summary>
    /// Greedy breaking would give "aaaa bbbb|cc", 9 and 2 characters wide; balanced it is 4 and 7,
    /// still in two lines.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb cc", "aaaa|bbbb cc")]
    [InlineData("one two three four five", "one two|three|four five")]
    [InlineData("ten letter", "ten letter")]
    [InlineData("abcdefghijklm", "abcdefghij|klm")]
    [InlineData("aaaa bbbb cc\nd", "aaaa|bbbb cc|d")]
    [InlineData("ten letter\n\naaaa bbbb cc", "ten letter||aaaa|bbbb cc")]
    public void ABalancedTextKeepsItsLinesButEvensThemOut(string text, string lines)
    {
        (label.Text, label.Balances) = (text, true);
        // Read before the glyphs and again after them, so that measuring and laying out must
        // agree.
        float height = label.PreferredHeight;
        Assert.Equal(lines, Shown);
        Assert.Equal(height, label.PreferredHeight);
    }

    [Fact]
    public void TagsNestAndEscapedTextCannotOpenOrCloseThem()
    {
        label.Wraps = false;
        label.Text = $"<color=#FF0000><b><size=50%>{Markup.Escape("</b><")}</size></b>a</color>b";

        TextGlyph[] glyphs = label.Glyphs.ToArray();
        Assert.Equal("</b><ab", Shown);
        Assert.All(glyphs[..5], glyph => Assert.Equal((FontWeight.Bold, 10f), (glyph.Weight, glyph.Size)));
        Assert.Equal(
            (FontWeight.Regular, new Color(1, 0, 0), null),
            (glyphs[5].Weight, glyphs[5].Color, glyphs[6].Color)
        );

        (label.RichText, label.Text) = (false, "<b><<");
        Assert.Equal("<b><<", Shown);
    }

    /// <summary>
    /// "ab" is 20 wide, which leaves 80 across: 0, 40 or 80 before it. The line leaves 20 of the
    /// height: the pen is 4 above the line's bottom edge, so it stands at 4, 14 or 24, counted
    /// upwards.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.Left, VerticalAlignment.Top, 0, 24)]
    [InlineData(TextAlignment.Center, VerticalAlignment.Middle, 40, 14)]
    [InlineData(TextAlignment.Right, VerticalAlignment.Bottom, 80, 4)]
    public void AlignmentPlacesThePen(TextAlignment across, VerticalAlignment down, float x, float y)
    {
        (label.Text, label.Alignment, label.VerticalAlignment) = ("ab", across, down);
        Assert.True(Vector2.Distance(new(x, y), label.Glyphs[0].Pen) < 0.001f);
    }

    [Fact]
    public void ATextThatDoesNotFitShrinksAndThenEndsInAnEllipsis()
    {
        (label.Text, label.MinFontSize, label.Truncates) = ("abcdefghijkl", 15, true);
        // Two lines of size 20 would fit the box, but shrinking comes before cutting a word.
        // Twelve characters fit 100 up to size 16.67.
        Assert.Equal("abcdefghijkl", Shown);
        Assert.InRange(label.Glyphs[0].Size, 16, 16.7f);

        // At the smallest size, 15, a line holds 13 characters and only two lines fit, so the
        // ellipsis takes the thirteenth place of the second.
        label.Text = "one two three four five six seven";
        Assert.Equal("one two three|four five si…", Shown);
    }

    [Fact]
    public void WorldTextKeepsMovedVerticesUntilItChanges()
    {
        var text = new WorldLabel { Text = "a b" };
        new SceneObject("Jar").With(text).Spawn();
        text.Rebuild();
        Assert.Equal(12, text.Vertices.Length);
        Assert.Equal(new(-0.75f, -0.3f, 0), text.Vertices[0]);

        // Layout leaves Z at 0, so the 7 marks a vertex that no rebuild has touched.
        text.Vertices[0].Z = 7;
        Stage.Step();
        Assert.Equal(7, text.Vertices[0].Z);

        text.Color = Color.White;
        Stage.Step();
        Assert.Equal(0, text.Vertices[0].Z);
    }
}
