namespace Quorvane.Core;

/// <summary>A weight and a size of the game's one typeface.</summary>
public sealed class ThemeDefinition_Font
{
    public FontWeight FontWeight { get; set; }
    public int Size { get; set; }
}
