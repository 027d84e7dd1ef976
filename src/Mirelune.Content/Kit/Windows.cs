namespace Mirelune.Content;

/// <summary>The standard window, its backdrop, and ways to fill it.</summary>
public static class Windows
{
    /// <summary>The width that a window's contents have.</summary>
    public const float InnerWidth = 848;

    private const float Padding = 56;

    /// <summary>Laid over the game behind whatever has come in front of it.</summary>
    public static Color Dim { get; } = Color.Hex(0x241A47).WithAlpha(0.72f);

    /// <summary>From top to bottom: title, picture, item, message, the content's extra piece, and the buttons.</summary>
    public static Template<Modal_Window> Standard(ButtonAction close) => new("Window", () => Build(close, Message("")));

    /// <summary>The standard window without the sunburst, for an item about which there is nothing to celebrate.</summary>
    public static Template<Modal_Window> Sober(ButtonAction close) =>
        new(
            "Sober Window",
            () => Build(close, Message(""), Surfaces.Gradient(Palette.Mist, Palette.Lilac, Metrics.CardRadius))
        );

    /// <summary>The standard window for a message with markup, which is shown in white on a violet plate.</summary>
    public static Template<Modal_Window> Offer(ButtonAction close) =>
        new(
            "Offer Window",
            () =>
                Build(
                    close,
                    Column(0, Text("", 48, Palette.Paper, FontWeight.Regular).Rich().Balanced())
                        .Backed(Surfaces.Tile, Palette.Violet)
                        .Padded(36, 44)
                        .Width(InnerWidth)
                )
        );

    public static SceneObject Backdrop() =>
        Group(nameof(Backdrop), Group("Dim", new Image().As(out var dim)), new Modal_BG { Image = dim, Color = Dim });

    /// <summary>A picture on a sunburst, as the extra piece of a window that has something to celebrate.</summary>
    public static Template Showcase(Sprite picture) =>
        new(
            $"Showcase {picture.Name}",
            () => Group(nameof(Showcase), Picture(picture, 560)).Backed(Pictures.Sunburst, Color.White).Height(660)
        );

    /// <summary>Centres a column on a window's white card, which is as high as the column's contents.</summary>
    public static SceneObject OnWindowCard(this SceneObject column) =>
        column
            .Pin(Anchors.Center)
            .Width(InnerWidth + 2 * Padding)
            .Padded(new(Padding, 68, Padding, Padding))
            .FitHeight()
            .With(new Image { Sprite = Surfaces.Window });

    extension(Modal_Content_Items window)
    {
        /// <summary>Gives a window its words and its buttons, and sizes that suit the standard window.</summary>
        public Modal_Content_Items Saying(string title, string message, params ButtonAction[] actions)
        {
            (window.Title, window.Message, window.Actions) = (title, message, [.. actions]);
            window.TiltAngle = new() { Name = "Tilt", Value = Metrics.ModelTilt };
            (window.ImageSize, window.ContentSize, window.ContentScale) = (
                new(420, 420),
                new((int)InnerWidth, 660),
                0.8f
            );
            return window;
        }

        public Modal_Content_Items WithPicture(Sprite picture)
        {
            window.Image = picture;
            return window;
        }

        /// <summary>Adds a piece as wide as the window. It is a column, or says its own height.</summary>
        public Modal_Content_Items WithExtra(Func<SceneObject> build)
        {
            window.Other = new($"{window.Name} Extra", build);
            return window;
        }

        /// <summary>Adds the round close button, which Escape presses too.</summary>
        public Modal_Content_Items Closable()
        {
            window.ShowCloseButton = true;
            return window;
        }
    }

    private static SceneObject Build(ButtonAction close, SceneObject words, Sprite? behindItem = null)
    {
        SceneObject root = Group(
            "Window",
            Column(
                    40,
                    Title("").Width(InnerWidth - 60).Get(out Label title),
                    Picture(null, 420).Get(out Image picture),
                    SceneObject
                        .Rect("Item")
                        .As(out var item)
                        .With(
                            Group("Turntable")
                                .Backed(behindItem ?? Pictures.Sunburst, Color.White)
                                .As(out var turntable)
                                .With(
                                    new SceneObject("Tilt")
                                        .As(out var tilt)
                                        .With(new SceneObject("Spin").With(new Spin_Automatically()).As(out var spin))
                                )
                        ),
                    words.Get(out Label message),
                    Column(0).Filled().Width(InnerWidth).As(out var extra),
                    Column(28).As(out var buttons),
                    Buttons.For(close).Pin(Anchors.TopRight, 40, 44).Floating().As(out var closeButton)
                )
                .OnWindowCard()
                .With(new ShrinkToFit())
        );
        title.MaxHeight = 2.6f * Metrics.TitleSize;
        return root.With(
            new Modal_Animation
            {
                Direction_Show = Modal_Animation.DirectionType.Bottom,
                Direction_Hide = Modal_Animation.DirectionType.Bottom,
            }.As(out var slide),
            new Modal { MainScreenAnimation = slide }.As(out var modal),
            new Modal_Window_Items
            {
                Modal = modal,
                Title = title,
                Message = message,
                Image = picture,
                Content_Parent = item,
                Spin_Parent = turntable,
                Tilt = tilt,
                Spin = spin,
                Other = extra,
                Buttons_Vertical = buttons,
                CloseButton = closeButton,
            }
        );
    }
}
