namespace Quorvane.Engine;

/// <summary>The look of a box or button of the <see cref="Overlay"/>.</summary>
/// <param name="FontSize">In pixels.</param>
public readonly record struct OverlayStyle(Color Background, float FontSize)
{
    public Color PressedBackground { get; init; } = new(0.25f, 0.25f, 0.25f);
    public Color TextColor { get; init; } = Color.White;
}
