/*
 * Fills the slots after a grid's last card with up to fifteen pale tiles. Build makes them at
 * once, clear and unplaced, and attaches the component that keeps them. On late updates it
 * compares four layout values with the last ones used, and only on a difference places, tints and
 * shows or hides the tiles again.
 */
namespace Mirelune.Content;

/// <summary>Pale tiles after the last card of a short collection, which fade away towards the bottom of its list.</summary>
internal sealed class EmptyPlaces : SceneComponent
{
    private const int MostPlaces = 15;

    private (int Items, int Columns, float Spacing, float Height) laidOutFor;

    public required VariableDefinition_Viewer Viewer { get; init; }
    public required RectTransform Viewport { get; init; }
    public required (Image Tile, Image Icon)[] Places { get; init; }

    /// <summary>To lie at the top left of the list's content.</summary>
    public static SceneObject Build(VariableDefinition_Viewer viewer, RectTransform viewport, Sprite icon)
    {
        SceneObject root = SceneObject.Rect("Empty Places").Pin(Anchors.TopLeft).Sized(0, 0);
        var places = new (Image Tile, Image Icon)[MostPlaces];
        // The loop variable is a reference, so both Get calls write into the array itself.
        foreach (ref var place in places.AsSpan())
            root.With(
                SceneObject
                    .Rect("Place")
                    .Backed(Surfaces.Tile, Color.Clear)
                    .Get(out place.Tile)
                    .With(Icon(icon, 130, Color.Clear).Get(out place.Icon))
            );
        return root.With(
            new EmptyPlaces
            {
                Viewer = viewer,
                Viewport = viewport,
                Places = places,
            }
        );
    }

    protected override void OnLateUpdate()
    {
        VirtualScrollView_GridLayout_Settings grid = Viewer.LayoutSettings();
        // A change of item size, padding or row spacing alone does not trigger a new layout.
        var now = (Viewer.Count(), grid.ColumnCount, grid.CalculatedColumnSpacing, Viewport.Rect.Height);
        if (now == laidOutFor)
            return;
        laidOutFor = now;
        for (int i = 0; i < Places.Length; i++)
            LayOut(Places[i], Viewer.Count() + i, grid);
    }

    private void LayOut((Image Tile, Image Icon) place, int index, VirtualScrollView_GridLayout_Settings grid)
    {
        // With 7 cards in 3 columns the first place has index 7, so row 2, column 1; at size 340,
        // top padding 16 and row spacing 26 its top is 16 + 2 * 366 = 748.
        var (row, column) = Math.DivRem(index, grid.ColumnCount);
        float size = grid.ItemSize.Width.Dimension,
            gap = grid.CalculatedColumnSpacing;
        float left = grid.SectionPadding.Left + gap + column * (size + gap),
            top = grid.SectionPadding.Top + row * (size + grid.RowSpacing);
        // Full strength down to about 26% of the viewport's height, then falling evenly, to 0.38
        // at 80%. A place that is shown starts above the bottom edge, so it keeps more than 0.15.
        float strength = Maths.Clamp01(1.3f - 1.15f * top / Viewport.Rect.Height);

        // A collection with nothing in it has a notice instead.
        place.Tile.SceneObject.SetActive(Viewer.Count() > 0 && top + 0.8f * size < Viewport.Rect.Height);
        place.Tile.SceneObject.Pin(Anchors.TopLeft, left, -top).Sized(size, size);
        place.Tile.Color = Palette.Lilac.WithAlpha(0.8f * strength);
        place.Icon.Color = Palette.Heather.WithAlpha(0.34f * strength);
    }
}
