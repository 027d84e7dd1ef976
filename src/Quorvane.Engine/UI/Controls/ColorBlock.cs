namespace Quorvane.Engine;

/// <summary>The tints that a button gives its image.</summary>
/// <param name="FadeDuration">Seconds from one tint to the next.</param>
public record struct ColorBlock(
    Color Normal,
    Color Highlighted,
    Color Pressed,
    Color Selected,
    Color Disabled,
    float Multiplier = 1,
    float FadeDuration = 0.1f
)
{
    public static ColorBlock Default =>
        Of(Color.White, new(0.85f, 0.85f, 0.85f)) with
        {
            Disabled = new(0.8f, 0.8f, 0.8f, 0.5f),
        };

    /// <summary>One tint while pressed and another at all other times.</summary>
    public static ColorBlock Of(Color normal, Color pressed) => new(normal, normal, pressed, normal, normal);
}
