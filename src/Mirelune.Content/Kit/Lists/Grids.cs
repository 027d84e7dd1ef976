namespace Mirelune.Content;

/// <summary>Scrolling lists of a viewer's items. Lay the viewer out once, then show it anywhere with <see cref="For"/>.</summary>
public static class Grids
{
    private const float ModelScale = 0.84f;

    /// <summary>A list that covers its parent.</summary>
    /// <param name="whenEmpty">Shown in its place while there is nothing to list.</param>
    /// <param name="placeIcon">Marks the free places after the last item of a collection.</param>
    public static SceneObject For(
        VariableDefinition_Viewer viewer,
        SceneObject? whenEmpty = null,
        Sprite? placeIcon = null
    ) =>
        Group(
            $"{viewer.Name} List",
            Group("Viewport", new Image { Color = Color.Clear }.As(out var background), new RectClip())
                .As(out var viewport)
                .With(
                    SceneObject
                        .Rect("Content")
                        .Pin(Anchors.TopLeft)
                        .As(out var content)
                        .With(placeIcon is null ? null : EmptyPlaces.Build(viewer, viewport.RectTransform, placeIcon)),
                    new VirtualScrollView_ScrollRect { Content = content.RectTransform }.As(out var scroll)
                ),
            new VirtualScrollView
            {
                MaskRect = viewport.RectTransform,
                MainRect = viewport.RectTransform,
                ScrollRect = scroll,
            }.As(out var view),
            new VirtualScrollView_Viewer
            {
                ScrollView = view,
                Prefab = Cells.Cell,
                Background = background,
                Viewer = viewer,
            },
            whenEmpty,
            whenEmpty is null
                ? null
                : new Update_Viewer_Active_SceneObject_Active
                {
                    Viewer = viewer,
                    Mode = Update_Viewer_Active.ActiveMode.InactiveIfTrue,
                    GameObjects = [whenEmpty],
                }
        );

    /// <summary>A title for a list, and beside it how full the list is.</summary>
    public static SceneObject Heading(string title, VariableDefinition_Viewer viewer, Variable_Int capacity) =>
        Group(
                "List Heading",
                Ui.Heading(title).Aligned(Anchors.Left).Stretch(left: 8, right: 300),
                Pill(Palette.Lilac, 88, Text("", Metrics.BodySize, Palette.Violet).Get(out Label count))
                    .Pin(Anchors.Right),
                new Update_Viewer_Count_Text
                {
                    Viewer = viewer,
                    MaxCount = capacity,
                    Text = count,
                }
            )
            .Stretch(left: Metrics.Margin, right: Metrics.Margin);

    extension(VariableDefinition_Viewer viewer)
    {
        /// <summary>A grid to choose from: names, locks and the selection are shown.</summary>
        public VariableDefinition_Viewer AsPicker(int columns = 3, float heightOverWidth = 1.33f) =>
            viewer.AsGrid(columns, heightOverWidth, Cells.Name, Cells.Lock, Cells.Selection);

        /// <summary>Cards that share the width and scroll up and down. One column makes rows.</summary>
        public VariableDefinition_Viewer AsGrid(
            int columns,
            float heightOverWidth,
            params Template<Cell_AddOn>[] addOns
        ) =>
            viewer.LaidOut(
                addOns,
                new()
                {
                    ColumnCount = columns,
                    ItemSize = PercentDimensionSize.Columns(columns, heightOverWidth),
                    ItemScale = ModelScale,
                    SectionPadding = new(Top: 16, Bottom: 16, Left: Metrics.Margin, Right: Metrics.Margin),
                    ScrollViewPadding = new(Bottom: Metrics.Gap),
                }
            );

        /// <summary>Square cards of a fixed size, spread evenly, for a list whose columns the player can change.</summary>
        public VariableDefinition_Viewer AsCollection(params Template<Cell_AddOn>[] addOns) =>
            viewer.LaidOut(
                addOns,
                new()
                {
                    ColumnCount = 3,
                    ItemSize = new(340, 340),
                    ItemScale = 0.87f,
                    CalculateColumnSpacing = true,
                    SectionPadding = new(Top: 16, Bottom: 16, Left: 12, Right: 12),
                    ScrollViewPadding = new(Bottom: Metrics.Gap),
                }
            );

        /// <summary>Five colours to a row. They keep their size in a wide window, so that as many rows stay in sight.</summary>
        public VariableDefinition_Viewer AsSwatches()
        {
            VirtualScrollView_GridLayout_Settings layout = viewer
                .AsCollection(Cells.Lock, Cells.Selection)
                .LayoutSettings();
            (layout.ColumnCount, layout.ItemSize) = (5, new(190, 190));
            return viewer;
        }

        /// <summary>One row of cards that scrolls sideways. Its strip must be 48 higher than a card.</summary>
        public VariableDefinition_Viewer AsStrip(float width, float height, params Template<Cell_AddOn>[] addOns) =>
            viewer.LaidOut(
                addOns,
                new()
                {
                    Direction = Direction.Horizontal,
                    ColumnCount = 1,
                    ItemSize = new(width, height),
                    ItemScale = ModelScale,
                    CalculateColumnSpacing = true,
                    SectionPadding = new(Left: Metrics.Margin, Right: Metrics.Margin),
                }
            );

        /// <summary>A row that snaps, and enlarges and selects the card in its middle.</summary>
        public VariableDefinition_Viewer AsCarousel(float width, float height, params Template<Cell_AddOn>[] addOns) =>
            viewer.LaidOut(
                addOns,
                new()
                {
                    Direction = Direction.Horizontal,
                    ColumnCount = 1,
                    ItemSize = new(width, height),
                    ItemScale = 0.88f,
                    AutoSelect = true,
                    CenterItems = true,
                    ZoomAmount = 1.2f,
                    SnapVelocityThreshold = 600,
                }
            );

        /// <summary>Titles each section of a grid that has been laid out.</summary>
        public VariableDefinition_Viewer WithHeaders()
        {
            viewer.LayoutSettings().ShowHeaders = true;
            viewer.CellAddOns = [.. viewer.CellAddOns, .. Cells.Header];
            return viewer;
        }

        private VariableDefinition_Viewer LaidOut(
            Template<Cell_AddOn>[] addOns,
            VirtualScrollView_GridLayout_Settings settings
        )
        {
            (settings.MinColumnSpacing, settings.RowSpacing, settings.HeaderSize) = (Metrics.Gap, Metrics.Gap, 120);
            settings.CellButtonSprite = Surfaces.Card;
            settings.TiltAngle = new() { Name = "Tilt", Value = Metrics.ModelTilt };
            viewer.Settings.Settings = settings;
            viewer.CellAddOns =
            [
                Cells.ItemFace(showsSelection: addOns.Contains(Cells.Selection)),
                Cells.ModelRoom,
                .. addOns,
            ];
            return viewer;
        }
    }
}
