/*
 * Describes the cell that lists are made of as templates: a bare Cell, and add-ons that are laid
 * over it for its face, name, selection, lock and headers. Each property asks SharedTemplates for
 * its template by name, with a function that builds it. The add-ons affect each other's layout:
 * Cell_AddOn_ModelRoom looks for Name and Lock among the viewer's add-ons and raises the model's
 * floor to 71 for a name, 72 for a locked item's price, or 143 for both, while the caption moves
 * up from 15 to 87 to clear the price.
 */
namespace Mirelune.Content;

/// <summary>The cell of every list, and the add-ons that a viewer can put on it.</summary>
public static class Cells
{
    /// <summary>The item's name along the bottom, above its price while it has one.</summary>
    public static Template<Cell_AddOn> Name =>
        AddOn(
            "Cell Name",
            () =>
                Group(
                    "Name",
                    NameText().AtBottom(72, margin: 19).Get(out Label label),
                    new Cell_AddOn_Caption { Text = label }
                )
        );

    /// <summary>A frame and a tick on what is selected.</summary>
    public static Template<Cell_AddOn> Selection =>
        AddOn(
            "Cell Selection",
            () =>
                Group(
                    "Selection",
                    Group(
                            "Mark",
                            Group("Frame").Backed(Surfaces.Outline(Metrics.CardRadius, 11), Palette.Violet),
                            Group(
                                    "Tick",
                                    Disc(
                                        Palette.Paper,
                                        100,
                                        Disc(Palette.Mint, 86, Icon(Icons.Check, 54, Palette.Paper))
                                    )
                                )
                                .Pin(Anchors.TopRight, 12, 12)
                                .Sized(100, 100)
                                .As(out var tick)
                        )
                        .As(out var mark),
                    new Cell_AddOn_Selection
                    {
                        Mark = mark,
                        Tick = tick,
                        Pop = mark.Add(new Pop { Scale = new(1.07f), Duration = 0.25f }),
                    }
                )
        );

    /// <summary>A padlock on what is locked, with its price in coins or in videos.</summary>
    public static Template<Cell_AddOn> Lock =>
        AddOn(
            "Cell Lock",
            () =>
                Group(
                    "Lock",
                    Disc(Palette.Paper, 74, Disc(Palette.Ink, 62, Icon(Icons.Lock, 40, Palette.Paper)))
                        .Pin(Anchors.TopRight, 2, 2),
                    Price("", out Label coins, 68).Pin(Anchors.Bottom, 0, 20).As(out var bank),
                    Pill(
                            Palette.Violet,
                            68,
                            Icon(Icons.WatchVideo, 48, Palette.Paper),
                            Caption("", Palette.Paper).Get(out Label videos)
                        )
                        .Pin(Anchors.Bottom, 0, 20)
                        .Get(out Image videoPill)
                        .As(out var video),
                    new Cell_AddOn_Unlockable
                    {
                        Bank = bank,
                        TextBankAmount = coins,
                        Video = video,
                        TextVideoAmount = videos,
                        VideoColors = [new(videoPill, Palette.Violet, Palette.Heather)],
                    }
                )
        );

    /// <summary>The title of a section, with no card behind it.</summary>
    internal static Template<Cell_AddOn>[] Header =>
        [
            AddOn("Cell Header Face", () => Face(ItemType.Header, new() { ColorImage = Color.Clear })),
            AddOn("Cell Subheader Face", () => Face(ItemType.SubHeader, new() { ColorImage = Color.Clear })),
            AddOn(
                "Cell Header",
                () =>
                    Group(
                        "Header",
                        Heading("")
                            .Aligned(Anchors.Left)
                            .Stretch(Metrics.Margin + 8, 24, Metrics.Margin)
                            .Get(out Label label),
                        new Cell_AddOn_List_NameAndCount { Text = label }
                    )
            ),
        ];

    /// <summary>A white card that turns lilac under the finger and, if asked, stays so while it is selected.</summary>
    internal static Template<Cell_AddOn> ItemFace(bool showsSelection) =>
        AddOn(
            showsSelection ? "Cell Selectable Face" : "Cell Face",
            () =>
                Face(
                    ItemType.Item,
                    new()
                    {
                        Image = Surfaces.Card,
                        ColorNormal = Palette.Paper,
                        ColorPressed = Palette.Touched,
                        HighlightSelected = showsSelection,
                    }
                )
        );

    /// <summary>Keeps a model clear of the name and the price below it.</summary>
    internal static Template<Cell_AddOn> ModelRoom =>
        AddOn("Cell Model Room", () => Group("Model Room", new Cell_AddOn_ModelRoom()));

    /// <summary>
    /// The cell has no look of its own: its image and button are plain, and the colours come with a
    /// Face add-on. Model is the MainRect that Cell_AddOn_ModelRoom shortens, and since the
    /// backdrop lies inside it, the tile shrinks along with the model. Tilt and Spin are nested
    /// objects, so that one rotation does not overwrite the other. The order of the arguments
    /// matters, because VirtualScrollView_Item uses the parts handed out above it, and CellBackdrop
    /// needs both the finished cell and the tile. The tile starts clear and gets its colour at the
    /// first late update.
    /// </summary>
    internal static Template<VirtualScrollView_Item> Cell =>
        SharedTemplates.Get<VirtualScrollView_Item>(
            "Cell",
            () =>
                SceneObject
                    .Rect("Cell")
                    .With(
                        Group(
                            "Button",
                            new Image(),
                            new Button().As(out var button),
                            new PointerDownEvent().As(out var presses),
                            Group(
                                    "Model",
                                    Group("Backdrop")
                                        .Stretch(14, 14, 14, 14)
                                        .Backed(Surfaces.Rounded(36), Color.Clear)
                                        .Get(out Image tile),
                                    new SceneObject("Tilt")
                                        .As(out var tilt)
                                        .With(new SceneObject("Spin").With(new Spin_Automatically().As(out var spin)))
                                )
                                .As(out var model)
                        ),
                        new VirtualScrollView_Item
                        {
                            MainRect = model.RectTransform,
                            Button = button,
                            PointerDownEvent = presses,
                            Rotation = tilt,
                            Spin = spin,
                        }.As(out var cell),
                        new CellBackdrop { Cell = cell, Tile = tile }
                    )
        );

    /// <summary>A name too long for its card shrinks, and then takes two small lines.</summary>
    private static SceneObject NameText()
    {
        // The text starts at 48 and may shrink to 32. Counted by font size, two lines at 32 take
        // about 32 + 0.86 * 32 = 60 of the 72 that Name allows, while two lines at 48 would take
        // about 89 and not fit.
        SceneObject text = Text("", 48).Get(out Label label);
        (label.MinFontSize, label.LineSpacing) = (32, 0.86f);
        return text;
    }

    /// <summary>
    /// The type says which kind of entry the background is meant for, so a list can carry the faces
    /// for headers, subheaders and items side by side. The header faces use a clear image, which
    /// leaves their text without a card.
    /// </summary>
    private static SceneObject Face(ItemType type, Button_Colors colors) =>
        Group(nameof(Face), new Cell_AddOn_Background { Type = type, ButtonColors = colors });

    /// <summary>
    /// The name identifies the template, so give each variant its own, as ItemFace does for its two
    /// values of showsSelection. Cell_AddOn_ModelRoom reads Cells.Name and Cells.Lock anew and
    /// searches the viewer's add-ons for them, which finds a match only if the same name brings
    /// back an equal template.
    /// </summary>
    private static Template<Cell_AddOn> AddOn(string name, Func<SceneObject> build) =>
        SharedTemplates.Get<Cell_AddOn>(name, build);
}
