/*
 * Plays a user's part on a virtual scroll view, by tapping, dragging, flinging and turning the
 * wheel, and checks which cells are alive, where the content rests and which entry is selected or
 * focused. Most tests show a viewer made from one of two presets, Grid or Carousel, run frames so
 * that animations can finish, and compare with positions that follow from the 600 by 1000 window.
 * The class also listens to the list itself and keeps the names of the cells that a scroll arrived
 * at. Both presets are built anew on each read, so a test may change its settings freely.
 */
using Settings = Quorvane.Core.VirtualScrollView_GridLayout_Settings;

namespace Quorvane.Core.Tests;

public sealed class ScrollViewTests : ScrollViewFixture, IVirtualScrollView_Viewer_Listener
{
    private readonly List<string?> arrivals = [];

    /// <summary>
    /// Two columns without a gap make cells of 300 by 300 in the window 600 wide. MinScale is the
    /// size shown by the buttons of cells that are not selected.
    /// </summary>
    private static Settings Grid =>
        new()
        {
            ColumnCount = 2,
            MinColumnSpacing = 0,
            ItemSize = PercentDimensionSize.Columns(2),
            MinScale = 0.8f,
        };

    /// <summary>
    /// Cells away from the middle measure 300 / 1.5 = 200, and with no spacing one step along the
    /// list moves the content by 200.
    /// </summary>
    private static Settings Carousel =>
        new()
        {
            Direction = Direction.Horizontal,
            AutoSelect = true,
            CenterItems = true,
            ZoomAmount = 1.5f,
            MinColumnSpacing = 0,
            SnapVelocityThreshold = 600,
            ItemSize = new(300, 300),
        };

    void IVirtualScrollView_Viewer_Listener.DidScrollToCell(
        VirtualScrollView_Viewer scrollViewViewer,
        CellInfo? cellInfo,
        Definition? definition
    ) => arrivals.Add(definition?.Name);

    /// <summary>
    /// Compares the live cells with a brute-force answer at 200 random places, including a tenth of
    /// the length beyond either end. The counts put an empty section between two filled ones, and a
    /// zoom of 0.4 shrinks the middle cell instead of enlarging it.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    [InlineData(true, 0.4f)]
    public void ExactlyTheCellsInSightAreAliveWhereverTheListIs(bool carousel, float zoom)
    {
        Settings settings = carousel ? Carousel : Grid;
        (settings.ZoomAmount, settings.ShowHeaders, settings.SectionPadding) = (zoom, !carousel, Padding.All(30));
        Show(ViewerOf(settings, 31, 0, 44));

        // The same cells, with every one of them counted as nearby.
        var everything = new ScrollViewLayout();
        List.CreateLayout(everything, View.MainRectSize());
        // An unlimited reach makes this layout consider all its cells, so a cell the view wrongly
        // leaves out as too far away still shows up in the expected list.
        everything.Reach = float.MaxValue;
        for (int i = 0; i < 200; i++)
        {
            float at = Rng.Range(-0.1f, 1.1f);
            // Scrolling forward moves the content left in a carousel, hence the minus, and up in a
            // grid.
            View.ScrollRect.Content.AnchoredPosition = carousel
                ? new(-at * everything.ContentSize.X, 0)
                : new(0, at * everything.ContentSize.Y);
            Stage.Step();
            // The window is copied after the frame, so both layouts are judged at the same place;
            // the zoomed rects must then be worked out again before they are compared.
            everything.SetVisibleWindow(View.Layout.VisibleWindowNoPadding, settings.SectionPadding);
            List.RectsDynamic(everything);
            Assert.Equal(
                everything
                    .Cells.Where(cell => cell.Rect_Scaled.Overlaps(everything.VisibleWindowPadding))
                    .Select(cell => cell.Index),
                Alive
            );
            Assert.Equal(everything.ClosestCell()?.Index, View.ClosestCell()?.Index);
            // The list has 75 entries, yet the layout may treat at most 16 cells as nearby; this
            // guards the saving that the reach brings.
            Assert.InRange(View.Layout.NearbyCells.Length, 1, 16);
        }
    }

    /// <summary>
    /// Window heights count from the bottom, so 250 is 750 from the top: row 2, right column, cell
    /// 5. That row's middle is at 750 and the window's at 500, which gives the offset of 250. The
    /// listener hears "4", the left cell of the same row, because arrival is reported apart from
    /// the selection.
    /// </summary>
    [Fact]
    public void ATapSelectsHighlightsAndCentresItsCell()
    {
        VariableDefinition_Viewer viewer = Show(ViewerOf(Grid, 40));
        List.RegisterListener(this);
        Host.Window.Tap(new(450, 250));
        Stage.Step(30);
        Assert.Equal("5", viewer.Selected_Definition()?.Name);
        Assert.Equal(new(0, 250), Offset);
        Assert.Equal(["4"], arrivals);
        Assert.All(
            View.LiveCells,
            cell =>
                Assert.Equal(cell.Index == 5 ? 1 : 0.8f, cell.VirtualScrollView_Item!.Button!.Transform.LocalScale.X)
        );
    }

    /// <summary>
    /// The drag itself covers 500, so an offset above 1200 proves that the list glided on after the
    /// release. The grid does not select while scrolling, and "0" stays selected.
    /// </summary>
    [Fact]
    public void AFlingGlidesOnAndALockDuringADragDoesNotLeaveItHeld()
    {
        VariableDefinition_Viewer viewer = Show(ViewerOf(Grid, 400));
        Drag(new(150, 200), new(150, 700));
        Host.Window.Release(new(150, 700));
        Stage.Step(200);
        Assert.True(Offset.Y > 1200, $"{Offset}");
        Assert.Equal("0", viewer.Selected_Definition()?.Name);

        Drag(new(150, 200), new(150, 300));
        // The lock comes while the finger is still down. The later release must still end the
        // drag, or both dragging flags would remain set.
        viewer.ScrollDisabled = true;
        Stage.Step(30);
        Host.Window.Release(new(150, 300));
        Stage.Step(30);
        Assert.False(List.IsUserDragging() || View.ScrollRect.IsDragging);

        // Once locked, neither the wheel nor a complete drag may move the content.
        Vector2 locked = Offset;
        Host.Window.Scroll(new(150, 200), -3);
        Drag(new(150, 200), new(150, 700));
        Assert.Equal(locked, Offset);
    }

    /// <summary>
    /// The finger rests for thirty frames before it lifts, so the place decides and not a fling:
    /// 450 at 200 per cell is 2.25 cells, which settles on cell 2 at -400. Three notches then go
    /// one cell each, to cell 5 at -1000.
    /// </summary>
    [Fact]
    public void ACarouselSnapsToACellSelectsItAndStepsWithTheWheel()
    {
        VariableDefinition_Viewer viewer = Show(ViewerOf(Carousel, 20));
        Drag(new(550, 500), new(100, 500));
        Stage.Step(30);
        Host.Window.Release(new(100, 500));
        Stage.Step(30);
        Assert.Equal(("2", -400), (viewer.Selected_Definition()?.Name, Offset.X));

        for (int notch = 0; notch < 3; notch++)
        {
            Host.Window.Scroll(new(300, 500), -1);
            Stage.Step();
        }
        Stage.Step(30);
        Assert.Equal(("5", -1000), (viewer.Selected_Definition()?.Name, Offset.X));
        Assert.Same(viewer.Selected_Definition(), viewer.Focused());
    }

    /// <summary>
    /// Scrolling to a locked entry moves the focus to it while the selection stays on "0". No
    /// advert service is set up here, so the icon takes its NotAvailable colour, and the text is
    /// the number to pay followed by the suffix.
    /// </summary>
    [Fact]
    public void ALockedCellWorksWithoutAdvertsAndIsFocusedButNotSelected()
    {
        VariableDefinition_Viewer viewer = ViewerOf(Carousel, 3);
        Definition locked = viewer.Definitions()[1];
        locked.Unlockable = new()
        {
            Type = UnlockableType.Video,
            NumberToPay = 2,
            TimedReward = new(),
        };
        viewer.CellAddOns =
        [
            new(
                "Lock",
                () =>
                    SceneObject
                        .Rect("Lock")
                        .With(
                            new Image().As(out var icon),
                            SceneObject.Rect("Videos").With(new Label().As(out var videos)),
                            new Cell_AddOn_Unlockable
                            {
                                TextVideoAmount = videos,
                                VideosNeededSuffix = " to go",
                                VideoColors = [new(icon, Available: Color.White, NotAvailable: Color.Black)],
                            }
                        )
            ),
        ];
        Show(viewer);
        List.ScrollToDefinition(locked);
        Stage.Step(30);

        // Three entries share the add-on list, but the locked one alone shows the add-on.
        Cell_AddOn shown = Assert.Single(List.SceneObject.GetComponentsInChildren<Cell_AddOn>());
        Assert.Equal("2 to go", shown.SceneObject.GetComponentInChildren<Label>()!.Text);
        Assert.Equal(Color.Black, shown.GetComponent<Image>()!.Color);
        Assert.Equal(("1", "0"), (viewer.Focused()?.Name, viewer.Selected_Definition()?.Name));

        // Unlocking needs no new scroll: one frame later the add-on is hidden and the entry
        // already in focus becomes the selected one.
        locked.Unlockable = null;
        Stage.Step();
        Assert.False(shown.SceneObject.ActiveSelf);
        Assert.Same(locked, viewer.Selected_Definition());
    }

    [Fact]
    public void ALockedCellShowsItsPriceGroupedByThousands()
    {
        VariableDefinition_Viewer viewer = ViewerOf(Carousel, 1);
        viewer.Definitions()[0].Unlockable = new() { Type = UnlockableType.Bank, NumberToPay = 1500 };
        viewer.CellAddOns =
        [
            new(
                "Price",
                () =>
                    SceneObject
                        .Rect("Price")
                        .With(new Label().As(out var price), new Cell_AddOn_Unlockable { TextBankAmount = price })
            ),
        ];
        Show(viewer);
        Stage.Step();

        Assert.Equal("1,500", Assert.Single(List.SceneObject.GetComponentsInChildren<Label>()).Text);
    }

    /// <summary>
    /// The enlarged cell 0 spans 150 to 450, and cell 1, 200 wide beside it, reaches past the right
    /// edge at 600. With TestOverlap on, a cell that is partly outside no longer counts as in
    /// sight.
    /// </summary>
    [Fact]
    public void WhileAScreenSlidesCellsThatStickOutAtTheSideAreDropped()
    {
        Show(ViewerOf(Carousel, 5));
        Assert.Equal([0, 1], Alive);
        View.TestOverlap = true;
        Stage.Step();
        Assert.Equal([0], Alive);
    }

    [Fact]
    public void TheListFollowsItsEntriesSettingsAndSizeAndSurvivesHavingNone()
    {
        VariableDefinition_Viewer viewer = Show(ViewerOf(Grid, 3));
        // The added entry is alive without a frame in between, whereas the settings and size
        // changes below are checked after one.
        viewer.Sections[0].List.AddDefinition(new Definition { Name = "New" }, raise: true);
        Assert.Equal([0, 1, 2, 3], Alive);

        (viewer.LayoutSettings().ColumnCount, viewer.LayoutSettings().ItemSize) = (4, PercentDimensionSize.Columns(4));
        Stage.Step();
        // Four columns are 600 / 4 = 150 wide, so the fourth starts at 450.
        Assert.Equal(new(450, 0, 150, 150), View.Layout.Cells[3].Rect_Moved);

        // The insets take up the full 600 and 1000, which leaves an area of zero size; cells,
        // offset and scaled rects must all be cleared rather than keep old values.
        List.SceneObject.Stretch(300, 500, 300, 500);
        Stage.Step();
        Assert.Empty(Alive);
        Assert.Equal(Vector2.Zero, Offset);
        Assert.All(View.Layout.Cells, cell => Assert.Equal(default, cell.Rect_Scaled));

        List.SceneObject.Stretch();
        Stage.Step();
        Assert.Equal([0, 1, 2, 3], Alive);
    }

    /// <summary>
    /// Insets of 1500 at top and bottom make the height 1000 - 3000 = -2000. The list is scrolled
    /// to entry 30 first, so that it has a place to lose.
    /// </summary>
    [Fact]
    public void AListThatIsSqueezedToLessThanNothingComesBack()
    {
        Show(ViewerOf(Grid, 60));
        View.ScrollToDefinition(List.Viewer!.Definitions()[30], animated: false);

        List.SceneObject.Stretch(0, 1500, 0, 1500);
        Stage.Step(2);
        List.SceneObject.Stretch();
        Stage.Step();

        Assert.NotEmpty(Alive);
    }

    [Fact]
    public void CellsAreDressedFromThePoolsAndGiveEverythingBack()
    {
        Settings settings = Grid;
        (settings.ShowHeaders, settings.TiltAngle) = (true, new() { Value = 20 });
        VariableDefinition_Viewer viewer = ViewerOf(settings, 2);
        viewer.Definitions()[0].Name = "<b>Goo";
        viewer.Definitions()[0].Prefab = new("Model", () => new SceneObject("Model"));
        viewer.CellAddOns =
        [
            new(
                "Name",
                () => SceneObject.Rect("Name").With(new Label().As(out var text), new Cell_AddOn_Name { Text = text })
            ),
            new(
                "Title",
                () =>
                    SceneObject
                        .Rect("Title")
                        .With(new Label().As(out var text), new Cell_AddOn_List_NameAndCount { Text = text })
            ),
        ];
        Show(viewer);

        Label[] labels = [.. List.SceneObject.GetComponentsInChildren<Label>()];
        // The title add-on appears on the header cell and the name add-on on the entries, giving
        // three labels for three cells.
        Assert.Equal(["Things  (2 / 2)", "<b>Goo", "1"], labels.Select(label => label.Text));
        // All six characters are drawn, so a name that looks like markup is shown as plain text.
        Assert.Equal(6, labels[1].Glyphs.Length);
        SceneObject model = Assert.Single(List.SceneObject.Tree(), found => found.Name == "Model");
        // The model hangs below Spin, and the angle from the settings is on the object above it,
        // Tilt.
        Assert.Equal(("Spin", 150), (model.Parent!.Name, model.Parent.Transform.LocalScale.X));
        Assert.Equal(20, model.Parent.Parent!.Transform.LocalEulerAngles.X, 0.01f);
        Assert.Same(List, viewer.LastActiveViewer());

        List.SceneObject.SetActive(false);
        Stage.Step();
        Assert.Empty(viewer.ActiveViewers());
        Assert.Equal(0, View.ScrollRect.Content.ChildCount);
        // The model was found while shown, and the same object must now lie in its pool: cells
        // hand back what they borrowed when the list is switched off.
        Assert.Equal("Model Pool", model.Parent.Name);
    }
}
