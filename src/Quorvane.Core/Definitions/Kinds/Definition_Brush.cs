namespace Quorvane.Core;

/// <summary>A brush or a decal to choose.</summary>
public sealed class Definition_Brush : Definition
{
    public BrushType Type { get; set; }
    public Sprite? Sprite { get; set; }

    public bool IsBrush() => Type == BrushType.Brush;

    public bool IsDecal() => Type == BrushType.Decal;
}
