namespace Quorvane.Core;

/// <summary>The colours of a plain button that shows whether it is selected.</summary>
public sealed class Button_Colors
{
    private Button? button;

    public bool HighlightSelected { get; set; }
    public Color ColorImage { get; set; } = Color.White;
    public Color ColorNormal { get; set; } = new(0.9f, 0.9f, 0.9f);
    public Color ColorPressed { get; set; } = new HSBColor(205 / 360f, 1, 1).ToColor();
    public Sprite? Image { get; set; }
    public float FadeDuration { get; set; } = 0.1f;

    public void Setup(Button button)
    {
        this.button = button;
        button.Image?.Sprite = Image;
        button.Image?.Color = ColorImage;
    }

    public ColorBlock Colors(bool selected) =>
        ColorBlock(selected && HighlightSelected ? ColorPressed : ColorNormal, ColorPressed);

    public ColorBlock ColorBlock(Color normal, Color pressed) =>
        new(normal, normal, pressed, normal, normal, 1, FadeDuration);

    public void SetSelected(bool selected, bool animated)
    {
        // A block without a fade shows at once; the second one restores the fade for later changes.
        if (!animated)
            button?.Colors = Colors(selected) with { FadeDuration = 0 };
        button?.Colors = Colors(selected);
    }
}
