/*
 * Builds bars out of a track, a fill and, for a slider, a knob, with a ProgressBar component that
 * holds the rects of track and fill. The public methods all end in Build. Progress hands its bar
 * to the caller to drive, while Slider and Showing join theirs to a Variable_Float through an
 * added update component.
 */
namespace Mirelune.Content;

/// <summary>Progress bars and sliders. Stretch one to any width.</summary>
public static class Bars
{
    /// <summary>A coloured fill in a white track; give it a lilac track on a card.</summary>
    public static SceneObject Progress(out ProgressBar bar, Color color, float height = 76, Color? track = null) =>
        Build(out bar, color, height, track, knob: null, isSlider: false);

    /// <summary>A bar with a knob that the player drags, and which keeps a variable.</summary>
    public static SceneObject Slider(Variable_Float value, Color color, Sprite? icon = null, Color? track = null) =>
        Build(out ProgressBar bar, color, 76, track, Knob(color, icon), isSlider: true)
            .With(new Update_Event_Variable_Float_ProgressBar { GameEvent = value, ProgressBar = bar });

    /// <summary>A bar that shows a variable.</summary>
    public static SceneObject Showing(Variable_Float value, Color color, float height = 76, Color? track = null) =>
        Progress(out ProgressBar bar, color, height, track)
            .With(new Update_Event_Variable_Float_ProgressBar { GameEvent = value, ProgressBar = bar });

    /// <summary>
    /// Arguments are evaluated in order, so the Track group must stay ahead of the ProgressBar,
    /// which reads the fill and inner that the group hands out. Without a knob, Handle is null.
    /// </summary>
    private static SceneObject Build(
        out ProgressBar bar,
        Color color,
        float height,
        Color? track,
        SceneObject? knob,
        bool isSlider
    )
    {
        // Only the default raised track shows a rim around the fill: at height 76 it is 76 * 0.13
        // = 9.88 on each side. With a track colour given, the fill reaches the edge of a flat
        // pill.
        float rim = track is null ? height * 0.13f : 0;
        return SceneObject
            .Rect("Bar")
            .Sized(960, height)
            .Backed(track is null ? Surfaces.RaisedPill : Surfaces.Pill, track ?? Palette.Paper)
            .With(
                Group(
                        "Track",
                        SceneObject
                            .Rect("Fill")
                            .Pin(Anchors.Left)
                            .Backed(height < 50 ? Surfaces.Pill : Surfaces.Gel, color)
                            .As(out var fill),
                        knob
                    )
                    .Stretch(rim, rim, rim, rim)
                    .As(out var inner),
                bar = new()
                {
                    RectMain = inner.RectTransform,
                    RectFill = fill.RectTransform,
                    Handle = knob?.GetComponent<Button_Handle>(),
                    IsSlider = isSlider,
                }
            );
    }

    /// <summary>
    /// Button_Handle must sit on the knob's root, where Build looks for it. The knob measures
    /// Metrics.Touch both ways, whatever the height of the bar.
    /// </summary>
    private static SceneObject Knob(Color color, Sprite? icon) =>
        SceneObject
            .Rect(nameof(Knob))
            .Sized(Metrics.Touch, Metrics.Touch)
            .With(
                new Image { Sprite = Surfaces.RaisedPill }.As(out var image),
                new Button_Handle { Image = image, ColorPressed = Palette.Mist },
                Icon(icon ?? Icons.Dot, 68, color)
            );
}
