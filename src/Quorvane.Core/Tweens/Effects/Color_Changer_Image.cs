/*
 * Replaces the image's whole colour, alpha included, at each change.
 */
namespace Quorvane.Core;

/// <summary>Fades images together.</summary>
public sealed class Color_Changer_Image : Color_Changer<Image>
{
    protected override void SetColor(Image item, Color color) => item.Color = color;
}
