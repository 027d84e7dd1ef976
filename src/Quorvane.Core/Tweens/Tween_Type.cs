/*
 * Lists what a tween can act on, from whole colours and vectors to a single position axis or
 * alpha, plus Wait.
 */
namespace Quorvane.Core;

/// <summary>The property that a tween drives.</summary>
public enum Tween_Type
{
    Wait,
    ImageColor,
    TextColor,
    RectAnchoredPosition,
    RectSizeDelta,
    TransformLocalPosition,
    TransformLocalRotation,
    TransformLocalScale,
    CameraOrthographicSize,
    TransformLocalPositionX,
    TransformLocalPositionY,
    TransformLocalPositionZ,
    ImageAlpha,
}
