namespace Mirelune.Content;

/// <summary>Buttons for actions. The action carries the look, which <see cref="ButtonLooks"/> gives it.</summary>
public static class Buttons
{
    /// <summary>The button that a window makes for each of its actions.</summary>
    public static Template<Button_Click_Simple> InWindow() =>
        new("Window Button", () => Build(null).With(new ActionSize()));

    /// <summary>A button of its action's size. It squashes inside a holder, which can be placed in any way.</summary>
    public static SceneObject For(ButtonAction action, params ReadOnlySpan<ISceneElement?> ornaments) =>
        SceneObject.Rect(action.Name).Sized(action.Size.X, action.Size.Y).With(Build(action).Stretch().With(ornaments));

    /// <summary>Choices side by side on one track, each dressed with <c>AsSegment</c>.</summary>
    public static SceneObject Segments(params ButtonAction[] choices) =>
        Row(0, [.. choices.Select(choice => For(choice))])
            .Named(nameof(Segments))
            .Even()
            .Backed(Surfaces.Pill, Palette.Mist);

    /// <summary>A line of a menu: an icon on a disc, over an action dressed with <c>AsSwitch</c> or <c>AsMenuItem</c>.</summary>
    public static SceneObject MenuRow(Sprite icon, Color color, ButtonAction action) =>
        For(action, Disc(color, 96, Icon(icon, 58, Palette.Paper)).Pin(Anchors.Left, 28));

    private static SceneObject Build(ButtonAction? action) =>
        SceneObject
            .Rect("Button")
            .With(
                Group("Background", new Image().As(out var background)),
                Icon(null, 100, Palette.Paper).Get(out Image icon),
                Heading("").OneLine().Get(out Label title),
                Caption("").OneLine().Get(out Label subtitle),
                SceneObject
                    .Rect("Model")
                    .As(out var model)
                    .With(new SceneObject("Tilt").As(out var tilt).With(new SceneObject("Spin").As(out var spin))),
                new Button { Image = background, Colors = ColorBlock.Of(Color.White, Color.White) }.As(out var button),
                new Button_Click_Simple
                {
                    Button = button,
                    ButtonAction = action,
                    ImageFG = icon,
                    Title = title,
                    Subtitle = subtitle,
                    Prefab = model.RectTransform,
                    Tilt = tilt,
                    Spin = spin,
                }
            );

    /// <summary>Has a layout group give a pooled button the size of whichever action it shows.</summary>
    private sealed class ActionSize : SceneComponent, ILayoutElement
    {
        public float? PreferredSize(Axis axis) => GetComponent<Button_Click_Simple>()?.ButtonAction?.Size[(int)axis];
    }
}
