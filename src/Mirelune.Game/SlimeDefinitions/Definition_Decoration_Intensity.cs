namespace Mirelune;

/// <summary>The shared factors of flat light and of glow.</summary>
public sealed class Definition_Decoration_Intensity : GameEvent
{
    public float Flat { get; set; } = 1;
    public float Glow_Amount { get; set; } = 1.5f;
    public float Glow_Slime { get; set; } = 1.5f;
    public float Glow_Decorations { get; set; } = 1.5f;
}
