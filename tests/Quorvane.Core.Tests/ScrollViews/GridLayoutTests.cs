/*
 * Checks the numbers the grid layout gives for a view of 1000 by 800. LayOut builds sections from
 * a viewer with the given entry counts and runs CreateLayout on them; Each then reads one measure
 * from the cells. The carousel test goes a step further and applies the zoom to the finished
 * layout.
 */
using Settings = Quorvane.Core.VirtualScrollView_GridLayout_Settings;

namespace Quorvane.Core.Tests;

public sealed class GridLayoutTests : StageTest
{
    /// <summary>
    /// The three columns leave two gaps of 25, which the settings here do not set: (1000 - 50) / 3
    /// = 316.67, so the second column starts at 341.67. The fourth cell wraps, and its row ends at
    /// 316.67 + 10 + 316.67 = 643.33.
    /// </summary>
    [Fact]
    public void ItemsShrinkToMakeRoomForTheirGaps()
    {
        ScrollViewLayout layout = LayOut(
            new()
            {
                ColumnCount = 3,
                ItemSize = PercentDimensionSize.Columns(3),
                RowSpacing = 10,
            },
            4
        );
        Assert.Equal([0, 341.67f, 683.33f, 0], Each(layout, rect => rect.X));
        Assert.Equal([316.67f, 316.67f, 316.67f, 643.33f], Each(layout, rect => rect.YMax));
        Assert.Equal(643.33f, layout.ContentSize.Y, 0.01f);
    }

    /// <summary>
    /// Free width is shared among the gaps and both edges: (1000 - 840) / 4 = 40. For 330 the share
    /// would be 2.5, so 25 is used and the row runs past the view. One column is centred, even with
    /// 10 at its sides.
    /// </summary>
    [Theory]
    [InlineData(3, 280, new[] { 40, 360f, 680 })]
    [InlineData(3, 330, new[] { 25, 380f, 735 })]
    [InlineData(1, 980, new[] { 10, 10f, 10 })]
    public void SpreadColumnsKeepTheirMinimumGapUnlessThereIsOnlyOne(int columns, float side, float[] lefts)
    {
        var settings = new Settings
        {
            ColumnCount = columns,
            ItemSize = new(side, side),
            CalculateColumnSpacing = true,
        };
        Assert.Equal(lefts, Each(LayOut(settings, 3), rect => rect.X));
    }

    /// <summary>
    /// A header is 150 high and followed by the section spacing, so the first entry is at 7 + 150 +
    /// 10 + 10 = 177. An empty section adds its header but no padding, and without headers it adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 7, 177f, 277, 407, 567 }, 717)]
    [InlineData(false, new[] { 17, 117f }, 237)]
    public void HeadersFormSectionsOfTheirOwn(bool headers, float[] tops, float height)
    {
        var settings = new Settings
        {
            ShowHeaders = headers,
            ColumnCount = 1,
            ItemSize = new(100, 100),
            SectionSpacing = 10,
            SectionPadding = new(Top: 10, Bottom: 20),
            ScrollViewPadding = new(Top: 7),
        };
        ScrollViewLayout layout = LayOut(settings, 2, 0, 0);
        Assert.Equal(tops, Each(layout, rect => rect.Y));
        Assert.Equal(height, layout.ContentSize.Y);
    }

    [Fact]
    public void ACarouselEnlargesItsMiddleCellAndPushesTheOthersAside()
    {
        var carousel = new VirtualScrollView_GridLayout_Settings_Prefab();
        carousel.SetToAutoSelectHorizontal(spacing: 40, itemSize: 300);
        carousel.Settings.ZoomAmount = 1.5f;
        ScrollViewLayout layout = LayOut(carousel.Settings, 3);
        // The window must be set before the zoom, which depends on its centre, 240 + 500 = 740.
        // The cell there gets the full 300, its neighbours 300 / 1.5 = 200.
        layout.SetVisibleWindow(new(240, 0, 1000, 800), default);
        VirtualScrollView_Zoom.RectsDynamic(layout, carousel.Settings);
        Assert.Equal(
            [new(340, 300, 200, 200), new(590, 250, 300, 300), new Rect(940, 300, 200, 200)],
            layout.Cells.Select(cell => cell.Rect_Scaled)
        );
    }

    private static float[] Each(ScrollViewLayout layout, Func<Rect, float> measure) =>
        [.. layout.Cells.Select(cell => MathF.Round(measure(cell.Rect_Original), 2))];

    private static ScrollViewLayout LayOut(Settings settings, params int[] counts)
    {
        var sections = new VirtualScrollView_Sections();
        sections.CreateSections(ScrollViewFixture.ViewerOf(settings, counts));
        var layout = new ScrollViewLayout();
        new VirtualScrollView_GridLayout().CreateLayout(layout, new(1000, 800), settings, sections);
        return layout;
    }
}
