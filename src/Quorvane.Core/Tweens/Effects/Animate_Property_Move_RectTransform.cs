/*
 * Tweens the rectangle from its present anchored position, so a step begins where the last one
 * ended.
 */
namespace Quorvane.Core;

/// <summary>Cycles a rectangle through anchored positions.</summary>
public sealed class Animate_Property_Move_RectTransform : Animate_Property<Vector2, RectTransform>
{
    protected override void SetupTween(Tween tween, Vector2 value) =>
        tween.SetupAs_RectAnchoredPosition(Target, Target.AnchoredPosition, value);
}
