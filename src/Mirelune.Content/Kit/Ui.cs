namespace Mirelune.Content;

/// <summary>
/// The plain pieces of a screen, in scope in all of the content. Containers and texts cover their parent until they
/// are placed. Only cards stop the pointer.
/// </summary>
public static class Ui
{
    public static SceneObject Group(string name, params ReadOnlySpan<ISceneElement?> contents) =>
        SceneObject.Rect(name).Stretch().With(contents);

    public static SceneObject Column(float spacing, params ReadOnlySpan<ISceneElement?> contents) =>
        Group(nameof(Column), new VerticalLayoutGroup { Spacing = spacing }).With(contents);

    public static SceneObject Row(float spacing, params ReadOnlySpan<ISceneElement?> contents) =>
        Group(nameof(Row), new HorizontalLayoutGroup { Spacing = spacing }).With(contents);

    /// <summary>Takes up what is left of a row or column.</summary>
    public static SceneObject Spacer() => SceneObject.Rect(nameof(Spacer)).Sized(0, 0).Flex();

    public static SceneObject Card(params ReadOnlySpan<ISceneElement?> contents) =>
        Group(nameof(Card), new Image { Sprite = Surfaces.Card }).With(contents);

    /// <summary>A white panel for the controls at the bottom of a screen.</summary>
    public static SceneObject Sheet(params ReadOnlySpan<ISceneElement?> contents) =>
        Group(nameof(Sheet), new Image { Sprite = Surfaces.Sheet }).With(contents);

    /// <summary>A flat pill that is as wide as the row of things in it.</summary>
    public static SceneObject Pill(Color color, float height, params ReadOnlySpan<ISceneElement?> contents) =>
        Row(height / 7, contents)
            .Named(nameof(Pill))
            .Backed(Surfaces.Pill, color)
            .Padded(height * 0.36f, 0)
            .Pin(Anchors.Center)
            .Height(height)
            .With(new ContentSizeFitter { FitsWidth = true });

    public static SceneObject Disc(Color color, float size, params ReadOnlySpan<ISceneElement?> contents) =>
        SceneObject.Rect(nameof(Disc)).Sized(size, size).Backed(Surfaces.Pill, color).With(contents);

    public static SceneObject Icon(Sprite? icon, float size, Color color) =>
        SceneObject
            .Rect(icon?.Name ?? nameof(Icon))
            .Sized(size, size)
            .With(
                new Image
                {
                    Sprite = icon,
                    Color = color,
                    PreserveAspect = true,
                    RaycastTarget = false,
                }
            );

    public static SceneObject Picture(Sprite? picture, float size) => Icon(picture, size, Color.White);

    public static SceneObject Title(string text, Color? color = null) =>
        Text(text, Metrics.TitleSize, color).Balanced();

    public static SceneObject Heading(string text, Color? color = null) => Text(text, Metrics.HeadingSize, color);

    public static SceneObject Body(string text, Color? color = null) =>
        Text(text, Metrics.BodySize, color ?? Palette.Slate, FontWeight.Regular);

    /// <summary>What a window or a panel says.</summary>
    public static SceneObject Message(string text) => Body(text).Balanced();

    public static SceneObject Caption(string text, Color? color = null) =>
        Text(text, Metrics.CaptionSize, color ?? Palette.Slate);

    /// <summary>Centred and shown as it is. One that does not fit wraps, then shrinks, then is cut short.</summary>
    public static SceneObject Text(string text, float size, Color? color = null, FontWeight weight = FontWeight.Bold) =>
        Group(
            nameof(Text),
            new Label
            {
                Text = text,
                FontSize = size,
                MinFontSize = MathF.Min(size, MathF.Max(34, size * 0.6f)),
                FontWeight = weight,
                Color = color ?? Palette.Ink,
                RichText = false,
                Truncates = true,
            }
        );

    /// <summary>A coin and an amount on a cream pill.</summary>
    public static SceneObject Price(string amount, out Label label, float height = 72) =>
        Pill(Palette.Cream, height, Picture(Pictures.Coin, height * 0.86f), Text(amount, height * 0.64f).Get(out label))
            .Padded(new(Left: height * 0.1f, Right: height * 0.34f));

    /// <summary>What an empty list shows: a picture, and what to do next.</summary>
    public static SceneObject EmptyNotice(Sprite picture, string heading, string advice) =>
        Column(20, Disc(Palette.Lilac, 500, Picture(picture, 360)), Heading(heading), Body(advice))
            .Named(nameof(EmptyNotice))
            .Padded(140, 0);

    /// <summary>A line that the player types into.</summary>
    public static SceneObject TextBox(string placeholder, int characterLimit, out TextField field) =>
        SceneObject
            .Rect(nameof(TextBox))
            .Sized(820, Metrics.ButtonHeight)
            .With(
                new Image { Sprite = Surfaces.Tile, Color = Palette.Mist },
                Group("Outline").Backed(Surfaces.Outline(Metrics.CardRadius, 7), Palette.Violet),
                Group(
                        "Viewport",
                        new RectClip(),
                        Text(placeholder, Metrics.HeadingSize, Palette.Heather, FontWeight.Regular).Get(out Label hint),
                        Heading("").Stretch(8, 0, 8).Get(out Label label)
                    )
                    .Stretch(36, 0, 36),
                field = new()
                {
                    Label = label,
                    Placeholder = hint,
                    CharacterLimit = characterLimit,
                    CaretColor = Palette.Violet,
                }
            );
}
