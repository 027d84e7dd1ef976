/*
 * Checks where canvas scaling, anchors and layout groups put their rectangles. The tests build a
 * tree under Root, step the stage so that layout runs, and compare screen rectangles given as x,
 * y, width and height from the bottom left. Changes made after a step take effect at the next one,
 * or at once through Layout.RebuildNow. In the test font a glyph is half the font size wide, which
 * makes text sizes easy to work out.
 */
namespace Quorvane.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(576, 2340, 0, 1152, 4680)]
    [InlineData(576, 2340, 1, 576, 2340)]
    [InlineData(0, 0, 0, 1152, 1152)]
    public void AScaledCanvasCoversTheScreen(int width, int height, float match, float unitsWide, float unitsHigh)
    {
        // Matching the width gives a scale of 576 / 1152 = 0.5, so the height is 2340 / 0.5 = 4680
        // units. Matching the height gives a scale of 1. An empty window must still yield a finite
        // canvas.
        Root.With(new CanvasScaler { MatchWidthOrHeight = match });
        Host.Window.Size = new(width, height);
        Stage.Step();

        Assert.Equal(new(unitsWide, unitsHigh), Root.RectTransform.Rect.Size);
        AssertOnScreen(new(Vector2.Zero, Screen.Size), Root);
    }

    [Fact]
    public void AnchoredRectanglesFollowTheWindow()
    {
        Root.With(
            SceneObject
                .Rect("Panel")
                .Stretch(10, 20, 30, 40)
                .As(out var panel)
                .With(SceneObject.Rect("Corner").Pin(Vector2.One, -5, -5).Sized(50, 60).As(out var corner))
        );
        Host.Window.Size = new(400, 300);
        Stage.Step();

        // The insets are left, top, right and bottom: 400 - 10 - 30 = 360 wide and 300 - 20 - 40 =
        // 240 high, starting at (10, 40).
        AssertOnScreen(new(10, 40, 360, 240), panel);
        // The panel's top right corner is (370, 280). Five units in from there and 50 by 60 in
        // size, the box starts at (315, 215).
        AssertOnScreen(new(315, 215, 50, 60), corner);
    }

    [Fact]
    public void AFittedColumnFollowsItsTextAndItsChildren()
    {
        var label = new Label { Text = "aaaa", FontSize = 20 };
        Root.With(
            Box("Column", 0, 0, 100, 0)
                .As(out var column)
                .With(
                    new VerticalLayoutGroup { Padding = Insets.All(10), Spacing = 5 },
                    new ContentSizeFitter { FitsHeight = true },
                    SceneObject.Rect("Text").With(label),
                    SceneObject.Rect("Picture").Sized(30, 40).As(out var picture)
                )
        );
        Stage.Step();
        // Padding 10, text 20, spacing 5, picture 40 and padding 10 add up to 85.
        AssertOnScreen(new(0, 0, 100, 85), column);
        AssertOnScreen(new(35, 10, 30, 40), picture);

        label.Text = "aaaa bbbb cccc";
        picture.RectTransform.SetSize(new(30, 50));
        Stage.Step();
        // The inner width of 80 holds eight glyphs, so two words of four and a space do not fit
        // and the text takes three lines. It sits above 10 + 50 + 5 = 65.
        AssertOnScreen(new(10, 65, 80, 60), label.SceneObject);

        picture.SetActive(false);
        Stage.Step();
        // A hidden child takes its spacing away with it: 10 + 60 + 10 = 80.
        AssertOnScreen(new(0, 0, 100, 80), column);

        label.Text = "a";
        // No step follows, so the new height must be there as soon as the call returns.
        Layout.RebuildNow(column.RectTransform);
        AssertOnScreen(new(0, 0, 100, 40), column);
    }

    [Fact]
    public void FlexibleChildrenShareWhatIsLeftOfARow()
    {
        Root.With(
            Box("Row", 0, 0, 420, 50)
                .With(
                    new HorizontalLayoutGroup { Spacing = 10, StretchesChildren = true },
                    SceneObject.Rect("Fixed"),
                    SceneObject.Rect("Ignored").With(new LayoutElement { IgnoreLayout = true }),
                    SceneObject.Rect("One").With(new LayoutElement { Flex = 1 }).As(out var one),
                    SceneObject.Rect("Two").With(new LayoutElement { Flex = 2 }).As(out var two)
                )
        );
        Stage.Step();

        // The fixed child takes 100 and two gaps take 20, which leaves 300 to be split 1 to 2. The
        // ignored child uses neither width nor a gap.
        AssertOnScreen(new(110, 0, 100, 50), one);
        AssertOnScreen(new(220, 0, 200, 50), two);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopLeft()
    {
        SceneObject[] cells = [.. Enumerable.Range(0, 5).Select(i => SceneObject.Rect($"Cell {i}"))];
        Root.With(Box("Grid", 0, 0, 320, 110).With(new GridLayoutGroup { Columns = 3, Spacing = 10 }).With(cells));
        Stage.Step();

        // Three columns and two rows leave cells of (320 - 20) / 3 = 100 by (110 - 10) / 2 = 50.
        // Cell 2 ends the upper row; cell 4 is the second of the lower.
        AssertOnScreen(new(220, 60, 100, 50), cells[2]);
        AssertOnScreen(new(110, 0, 100, 50), cells[4]);
    }
}
