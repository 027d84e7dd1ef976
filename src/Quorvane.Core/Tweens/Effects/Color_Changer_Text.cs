/*
 * Hands each label the blended colour that the base class works out.
 */
namespace Quorvane.Core;

/// <summary>Fades labels together.</summary>
public sealed class Color_Changer_Text : Color_Changer<Label>
{
    protected override void SetColor(Label item, Color color) => item.Color = color;
}
