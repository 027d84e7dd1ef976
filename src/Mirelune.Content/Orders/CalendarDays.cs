/*
 * Builds what the orders' calendar draws for a day: the button action, the colour styles and the
 * cell template. The button's tile and the cream panel of a completed day share one sprite and one
 * gap, so either can cover the same area of the cell. OrdersContent gives the template and the
 * action to the calendar, and three styles to the orders' manager.
 */
namespace Mirelune.Content;

/// <summary>The days of the orders' calendar.</summary>
internal static class CalendarDays
{
    /// <summary>
    /// Serves as both the style's background padding and the inset of the completed panel, so a
    /// change here moves the two together.
    /// </summary>
    private const int Gap = 7;
    private static readonly Sprite Tile = Surfaces.Rounded(30);

    public static ButtonAction Action() => new() { Name = "Button_CalendarDay", Background = Tile };

    /// <summary>
    /// Callers choose just the two colours. A clear tile, as OrdersContent passes for days without
    /// data, leaves the number standing alone.
    /// </summary>
    public static ButtonAction_Style Style(Color tile, Color number) =>
        new()
        {
            Name = "Calendar Day Style",
            ShowText = true,
            ShowImage = false,
            PressedScale = 1,
            TitleSize = 48,
            PaddingText = new(Bottom: 26),
            PaddingImageBG = Padding.All(Gap),
            Colors = new()
            {
                Active = new()
                {
                    Normal = new() { Background = tile, Title = number },
                    BGPressedTint = new(0.9f, 0.87f, 0.96f),
                },
            },
        };

    /// <summary>
    /// Arguments run from top to bottom, and each out variable must be set before a later line
    /// reads it. So the number comes before Complete(number), and the cell's component comes last,
    /// once button, track, fill and star exist.
    /// </summary>
    public static Template<CalendarCell> Cell() =>
        new(
            "Calendar Cell",
            () =>
                SceneObject
                    .Rect("Day")
                    .Pin(Anchors.TopLeft)
                    .With(
                        Group("Tile", new Image().As(out var tile)),
                        Text("", 48).OneLine().Get(out Label number),
                        SceneObject
                            .Rect("Bar")
                            .Pin(Anchors.Bottom, 0, 22)
                            .Sized(88, 17)
                            .Backed(Surfaces.Pill, Palette.Ink.WithAlpha(0.16f))
                            .Get(out Image track)
                            .With(
                                SceneObject
                                    .Rect("Fill")
                                    .Pin(Anchors.Left)
                                    .Backed(Surfaces.Pill, Palette.Mint)
                                    .As(out var fill)
                            ),
                        Complete(number).Get(out Image star),
                        new Button { Image = tile }.As(out var button),
                        new Button_Click_Simple { Button = button, Title = number }.As(out var click),
                        new CalendarCell_Slime
                        {
                            ButtonClickSimple = click,
                            RectProgress = fill.RectTransform,
                            ImageProgress = track,
                            ImageStar = star,
                        }
                    )
        );

    /// <summary>Takes the place of the tile and its number, and so has a number of its own.</summary>
    private static SceneObject Complete(Label number) =>
        Group(
                nameof(Complete),
                Text("", 48).OneLine().Stretch(bottom: 30).Get(out Label copy),
                Row(-2, Picture(Pictures.Star, 38), Picture(Pictures.Star, 38), Picture(Pictures.Star, 38))
                    .AtBottom(38, inset: 5),
                new CopiedText(number, copy)
            )
            .Stretch(Gap, Gap, Gap, Gap)
            .Backed(Tile, Palette.Cream);

    /// <summary>
    /// The number is empty when the cell is built, so copying it once would leave the panel blank.
    /// Copying in each late update keeps the two alike whenever the number changes.
    /// </summary>
    private sealed class CopiedText(Label original, Label copy) : SceneComponent
    {
        protected override void OnLateUpdate() => copy.Text = original.Text;
    }
}
