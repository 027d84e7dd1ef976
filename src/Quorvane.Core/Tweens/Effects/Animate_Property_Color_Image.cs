/*
 * Tweens the image from its present colour to each listed value in turn.
 */
namespace Quorvane.Core;

/// <summary>Cycles an image through colours.</summary>
public sealed class Animate_Property_Color_Image : Animate_Property<Color, Image>
{
    protected override void SetupTween(Tween tween, Color value) =>
        tween.SetupAs_ImageColor(Target, Target.Color, value);
}
