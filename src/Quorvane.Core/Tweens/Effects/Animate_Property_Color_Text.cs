/*
 * Tweens the label from whatever colour it has now to the next listed one.
 */
namespace Quorvane.Core;

/// <summary>Cycles a label through colours.</summary>
public sealed class Animate_Property_Color_Text : Animate_Property<Color, Label>
{
    protected override void SetupTween(Tween tween, Color value) =>
        tween.SetupAs_TextColor(Target, Target.Color, value);
}
