namespace Mirelune.Content;

/// <summary>What the player sees while the game loads.</summary>
internal static class BlockScreen
{
    /// <summary>Goes on a canvas that counts in pixels, so everything is placed by shares of the screen.</summary>
    public static SceneObject Build(out Image logo, out ProgressBar bar) =>
        Group(
            "Splash",
            new Image { Sprite = Surfaces.Gradient(Palette.Lilac, Palette.Blush) },
            Picture(Pictures.Logo, 0).Get(out logo).Between(new(0.22f, 0.47f), new(0.78f, 0.75f)),
            Line("Mirelune", Palette.Ink).Between(new(0.22f, 0.39f), new(0.78f, 0.47f)),
            Line("Mix it. Poke it. Gift it.", Palette.Violet).Between(new(0.24f, 0.345f), new(0.76f, 0.385f)),
            Bars.Progress(out bar, Palette.Pink, height: 40).Between(new(-0.1f, 0.5f), new(1.1f, 0.5f)).Inactive()
        );

    /// <summary>A text that is as large as its width allows.</summary>
    private static SceneObject Line(string text, Color color) =>
        Group(
            text,
            new Label
            {
                Text = text,
                Color = color,
                FontWeight = FontWeight.Bold,
                FontSize = 400,
                MinFontSize = 4,
                Wraps = false,
            }
        );

    private static SceneObject Between(this SceneObject piece, Vector2 min, Vector2 max)
    {
        RectTransform rect = piece.Stretch().RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (min, max);
        return piece;
    }
}
